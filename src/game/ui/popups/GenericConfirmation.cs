/*
 * Shows one yes/no question at a time in a dialog shared by the scene. AddTo builds it hidden; Ask
 * replaces the text and both callbacks, then shows it. The buttons find the dialog through the
 * static instance that OnCreate sets.
 */
namespace DadidiZudu;

/// <summary>The shared yes/no dialog.</summary>
public sealed class GenericConfirmation : Component
{
    public required Node confirmation;
    public required Label questionLabel;
    public Action? ConfirmCall, NegateCall;

    public static GenericConfirmation instance { get; private set; } = null!;

    public static void AddTo(GameScene scene)
    {
        var question = Kit.Label(700, 230, 54).Its(out Label label);
        var window = YesNoWindow.Build("Question", "loaf", question, () => instance.Confirm(), () => instance.Negate());
        // Kit.Window comes hidden, so it is switched on here and only the veiled parent shows or
        // hides the dialog.
        window.SetActive(true);
        var veiled = new Node("Confirmation", Kit.Veil(), window).Hidden();
        var dialog = new GenericConfirmation { confirmation = veiled, questionLabel = label };
        scene.Windows.Add(new Node("GenericConfirmation", dialog.confirmation).Sorted(Layer.UI, YesNoWindow.Order).With(dialog));
        scene.Hub.confirmation = scene.PopUps.confirmationPopUp = dialog;
    }

    public void Ask(string question, Action? confirm, Action? negate)
    {
        questionLabel.Text = question;
        (ConfirmCall, NegateCall) = (confirm, negate);
        confirmation.SetActive(true);
    }

    public void Confirm()
    {
        // Hidden before the callback, so that a new question asked from within it stays on screen.
        confirmation.SetActive(false);
        ConfirmCall?.Invoke();
    }

    public void Negate()
    {
        NegateCall?.Invoke();
        confirmation.SetActive(false);
    }

    protected override void OnCreate() => instance = this;
}
