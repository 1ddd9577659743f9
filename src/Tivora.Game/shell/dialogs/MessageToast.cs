namespace Tivora.Shell;

/// <summary>The one message box. The game's input is locked from its showing until it has faded out.</summary>
public sealed class MessageToast : Component
{
    private readonly Dialog dialog = new();
    private readonly Fade fade = new(speed: 4, target: 1);
    private readonly UiButton okButton, okButton2, cancelButton2;
    private Action? callbackOkButton, callbackCancelButton;
    private string text = "";

    public MessageToast()
    {
        instance = this;
        okButton = dialog.AddButton("OkButton", "ui/ok", 0, () => Answer(callbackOkButton));
        okButton2 = dialog.AddButton("okButton2", "ui/ok", 70, () => Answer(callbackOkButton));
        cancelButton2 = dialog.AddButton("cancelButton2", "ui/cancel", -70, () => Answer(callbackCancelButton));
    }

    /// <summary>The message that is waiting for its answer, if any.</summary>
    public static string? Shown => instance.fade.IsOpen ? instance.text : null;

    internal static bool IsUp => instance.fade.IsShown;

    private static MessageToast instance { get; set; } = null!;

    /// <summary>Replaces a box that is up, whose callbacks are then never called.</summary>
    public static void ShowToast(string text, MainPanelClass mainPanel, Action? onOk) =>
        instance.Show(text, mainPanel, onOk, null, false);

    public static void ShowMessageBoxOkCancel(string text, MainPanelClass mainPanel, Action? onOk, Action? onCancel) =>
        instance.Show(text, mainPanel, onOk, onCancel, true);

    /// <summary>Takes the box away at once, unanswered.</summary>
    internal static void Dismiss()
    {
        instance.fade.Out();
        instance.fade.Alpha = 0;
    }

    public override void Update()
    {
        if (fade.Update())
            callbackOkButton = callbackCancelButton = null;
        dialog.Draw(fade);
    }

    private void Show(string message, MainPanelClass root, Action? onOk, Action? onCancel, bool withCancel)
    {
        (text, callbackOkButton, callbackCancelButton) = (message, onOk, onCancel);
        okButton.Visible = !withCancel;
        okButton2.Visible = cancelButton2.Visible = withCancel;

        var font = FontCatalog.Fonts.LastOrDefault(candidate => candidate.description == root.Profile.UserLangId);
        if (font == null)
            Log.Error("Font not found");
        dialog.SetText(message, font);
        fade.Alpha = 0;
        fade.In();
    }

    /// <summary>The fade-out starts before the callback, so that a message which the callback shows stays up.</summary>
    private void Answer(Action? callback)
    {
        if (!fade.IsOpen)
            return;
        fade.Out();
        callback?.Invoke();
    }
}
