namespace Tivora.Menus;

/// <summary>The chooser of the user language, over a darkened screen. A choice restarts the run.</summary>
public sealed class LanguageSelectorBox : Component
{
    private const int Columns = 4;
    private const float CellWidth = 178, CellHeight = 68, FirstRowY = 128;

    /// <summary>Alpha a second, both ways, and the darkener's alpha while the box is shown.</summary>
    private const float fadeInSpeed = 0.5f, fadeInTarget = 0.5f;

    private static LanguageSelectorBox instance = null!;

    private readonly UiGroup darkener = new(UiQueue.Darkener);
    private readonly UiGroup box = new(UiQueue.Chooser);
    private readonly Fade fade = new(fadeInSpeed, fadeInTarget);
    private readonly List<UiButton> choiceButtons = [];
    private MainPanelClass? mainPanel;
    private bool allowCancel;

    public LanguageSelectorBox()
    {
        instance = this;
        _ = new UiButton(darkener, "CANCEL", null, Box.Around(400, 240, 10000, 10000), ButtonOnClickEvent) { Tint = Color.Black };
        _ = new UiImage(box, "ui/chooser", Box.Around(400, 240, 760, 440));
    }

    internal static bool IsUp => instance.fade.IsShown;

    public static void ShowLanguageSelector(MainPanelClass mainPanel, bool allowCancel) => instance.Show(mainPanel, allowCancel);

    /// <summary>Closes the chooser with nothing chosen, as its run ends: a later click has no run left to act on.</summary>
    internal static void Dismiss()
    {
        instance.fade.Out();
        instance.mainPanel = null;
    }

    public override void Update()
    {
        if (fade.Update())
            mainPanel = null;
        if (allowCancel && fade.State == FadeState.ACTIVE && BackButton.IsButtonPressed())
            fadeOut();

        (darkener.Visible, darkener.Alpha) = (fade.IsShown, fade.Alpha);
        box.Visible = fade.State == FadeState.ACTIVE || (box.Visible && fade.IsShown);
        box.Alpha = fade.Alpha / fadeInTarget;
    }

    private void Show(MainPanelClass root, bool cancellable)
    {
        (mainPanel, allowCancel) = (root, cancellable);
        string[] codes = root.MainActivity.getUserLangCodeList();
        for (int i = choiceButtons.Count; i < codes.Length; i++)
            choiceButtons.Add(new UiButton(box, codes[i], "ui/lang_" + codes[i], CellOf(i, codes.Length), ButtonOnClickEvent));
        fade.Alpha = 0;
        fade.In();
    }

    /// <summary>A last row that is not full is centred.</summary>
    private static Box CellOf(int index, int count)
    {
        var (row, column) = Math.DivRem(index, Columns);
        int inRow = Math.Min(Columns, count - row * Columns);
        return Box.Around(400 + (column - (inRow - 1) / 2f) * CellWidth, FirstRowY + row * CellHeight, 170, 60);
    }

    private void ButtonOnClickEvent(UiButton button)
    {
        Log.Info("Event = " + button.Name);
        int choice = choiceButtons.IndexOf(button);
        if (!fade.IsShown || mainPanel == null || (choice < 0 && !allowCancel))
            return;
        if (choice >= 0)
            SelectLanguage(mainPanel, choice);
        fadeOut();
    }

    /// <summary>From the full darkness, also when a click comes during a fade-out.</summary>
    private void fadeOut()
    {
        fade.Alpha = fadeInTarget;
        fade.Out();
    }

    private static void SelectLanguage(MainPanelClass root, int choice)
    {
        // The restart would drop what can't be saved.
        if (!root.Profile.SaveProfile())
        {
            root.showToast(root.getString("fail_write_external"));
            return;
        }
        root.Profile.setUserLang(choice);
        BackButton.DisableBackButton();
        ExitButton.DisableExitButton();
        root.restartRequest = true;
    }
}
