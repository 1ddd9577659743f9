/*
 * Asks for gallery access in the constructor and, if that is granted, calls onDone there and then
 * without building a dialog. Otherwise a question with three buttons stays up: retry goes on only
 * once access is given, ok asks again and goes on whatever the answer, and cancel goes on without
 * asking.
 */
namespace Tivora.Shell;

/// <summary>The first thing that runs. It leads straight on when the photo gallery can be used, and asks when it can't.</summary>
public sealed class PermissionScreenTest : Component
{
    private const string Granted = "We have permission to access external storage!";

    private readonly Fade fade = new(speed: 1, target: 1);
    private readonly Action onDone;
    private readonly Dialog? dialog;

    public PermissionScreenTest(Action onDone)
    {
        this.onDone = onDone;
        Log.Info("*** Starting Tivora...");
        Log.Info($"* PRODUCT: {AppInfo.Identifier}, VersionNumber: {AppInfo.Version}, BuildNumber: {AppInfo.Version}");
        if (Host.Services.RequestGalleryAccess())
        {
            Log.Info(Granted);
            onDone();
            return;
        }

        Log.Info("Permission state: Denied");
        dialog = new Dialog();
        dialog.AddButton("OkButton", "ui/retry", -120, CallbackClickOk);
        dialog.AddButton("okButton2", "ui/ok", 0, () =>
        {
            CallbackClickOk();
            onDone();
        });
        dialog.AddButton("cancelButton2", "ui/cancel", 120, onDone);
        ShowQuestion(dialog);
        fade.In();
    }

    public override void Update()
    {
        // After a granted retry, this is where the game goes on, once the fade has run out.
        if (fade.Update())
            onDone();
        dialog?.Draw(fade);
    }

    private static void ShowQuestion(Dialog dialog)
    {
        string lang = DeviceLanguage.Code;
        // Without a table for the device's language, lang itself changes to "en", so that the font
        // created below matches the English text.
        var strings = StringTable.Load(lang) is { Count: > 0 } table ? table : StringTable.Load(lang = "en");
        var font = Typeface.create("DroidSans", TypefaceType.NORMAL, lang).bmFontHandler;
        dialog.SetText(strings.GetValueOrDefault("permission_text", ""), font);
    }

    /// <summary>
    /// A refusal leaves the question up, so the learner can press again.
    /// </summary>
    private void CallbackClickOk()
    {
        if (!Host.Services.RequestGalleryAccess())
            return;
        fade.Out();
        Log.Info(Granted);
    }
}
