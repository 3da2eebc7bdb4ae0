namespace DadidiZudu;

/// <summary>What a video was asked for. It is only recorded: the requester's callback decides what is paid.</summary>
public enum e_TypeOfReward { none, give50Coins, getCatBack, getotherReward, premiumChest }
