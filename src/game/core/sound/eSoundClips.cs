/*
 * Names the sound effects, and serves as both path and index. SoundManager loads a clip by the
 * member's name and keeps it in an array at the member's number. That array has as many places as
 * there are members, so the numbers must run from 0 without gaps: a member given a number past the
 * count would fall outside it.
 */
namespace DadidiZudu;

/// <summary>Every effect. A member's name is the name of its file in AudioClips.</summary>
public enum eSoundClips
{
    /// <summary>
    /// Bell is 0, the default of the enum, so a SoundClip whose clip is left unset plays Bell.
    /// Putting another member first would change that.
    /// </summary>
    Bell, Cabin_Ambience, Chomp, Coin_1, Coin_2, Coin_3, Coin_get, Enter_Store, GemDog_Close, GemDog_Open, Dadidizudu_2_c,
    DadidiZudu_2_Itro, DadidiZudu_2_Loop, Logo_ZM_Dorudiv, Meow_1, Meow_2, ITEM_POOF, Pop_Close, Pop_Open, Portal_Close,
    /// <summary>
    /// Names count to the letter: Potal_Open here and PORTAL_OPEN further down are two effects with
    /// two paths.
    /// </summary>
    Portal_Loop, Potal_Open, Puff_1, Puff_2, Purchase_Success, Purr, Share, BFD_background_loop, BFD_caja_de_gato,
    BFD_caja_de_gato_2, BFD_caja_de_gato_3, BFD_close, BFD_close_2, BFD_gato_nuevo, BFD_loop_regalo_abierto, BFD_open,
    BFD_open_2, BFD_puzzle_destapado, BFD_puzzle_pad, BFD_puzzle_piece, BFD_regalo_abierto, BFD_regalo_abierto_2,
    BFD_regalo_entra, this_is_not_real, BFD_ITEM, BFD_MEMENTO, BFD_GOLD, BFD_LOOP_END, BFD_LOOP, TAP_DUST_RR1_POST,
    TAP_DUST_RR2_POST, TAP_DUST_RR3_POST, TAP_HARD_RR1_POST, TAP_HARD_RR2_POST, TAP_HARD_RR3_POST, TAP_METAL_LOUD_RR1_POST,
    TAP_METAL_LOUD_RR2_POST, TAP_METAL_LOUD_RR3_POST, TAP_METAL_SOFT_RR1_POST, TAP_METAL_SOFT_RR2_POST,
    TAP_METAL_SOFT_RR3_POST, TAP_POOP_RR1_POST, TAP_POOP_RR2_POST, TAP_POOP_RR3_POST, TAP_POP_RR1_POST, TAP_POP_RR2_POST,
    TAP_SOFT_RR1_POST, TAP_SOFT_RR2_POST, TAP_SOFT_RR3_POST, TAP_SQUISHY_RR1_POST, TAP_SQUISHY_RR2_POST, TAP_SQUISHY_RR3_POST,
    BFD_NEWCAT_BUTTON_END, BFD_NEWCAT_LOOP_A, BFD_NEWCAT_BUTTON_OPEN, BFD_NEWCAT_LOOP_B, Bark_1, Bark_2, Bark_3, Bark_4,
    Bark_5, Bark_6, Bark_7, Bark_8, Double_Bark, Growl_1, P_CRYSTAL_TAP_RR4, P_PUZZLE_SOLVE, P_VEXBREW_PUZZLE,
    /// <summary>
    /// LEVEL_TRANSITION is the one effect that PlaySound holds back, by changeRoomSFXDelay.
    /// </summary>
    P_VexbrewClick_01, P_VexbrewClick_02, P_VexbrewClick_03, P_PLOMSTICK_Song, P_PUZZLE_FAIL, LEVEL_TRANSITION,
    INTRO_WATERPOUR, SWORD_SWING, SWORD_HIT, SNAPSHOT_MOMENT_LOOP, NEW_CAT_LOOP, PORTAL_OPEN, SNAPSHOT_MOMENT_INTRO,
    LOOP_WATERPOUR, POOF_WATERMELON, NEW_CAT_INTRO, SINGLE_WATERPOUR, Gems_for_Tutorial, Dadidizudu_QX_Driftwild_Grass_Miss,
    Grab_Pizza, Munch1_Pizza, Munch2_Pizza, Munch3_Pizza, NewPizza_Pizza, TablaGira_Pizza, FailHit_Whack_A_Foe,
    FoeDown2_Whack_A_Foe, FoeDown_Whack_A_Foe, FoeUp1_Whack_A_Foe, FoeUp2_Whack_A_Foe, FoeUp3_Whack_A_Foe,
    SuccessHit1_Whack_A_Foe, SuccessHit2_Whack_A_Foe, SuccessHit3_Whack_A_Foe, Whack_A_Foe_New_Start, Countback321_MimsySays,
    CountbackGO_MimsySays, Fight1_MimsySays, Fight2_MimsySays, Fight3_MimsySays, GreatSuccess_MimsySays, Success_MimsySays,
    VoxBlue_MimsySays, VoxRed_MimsySays, VoxYellow_MimsySays, Mimsy_says_blue_button_press, Mimsy_says_Red_button_press,
    /// <summary>
    /// An effect whose clip loads as null is passed over in silence by PlaySound.
    /// </summary>
    Mimsy_says_Yellow_Button_Press,
}
