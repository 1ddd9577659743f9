namespace Tivora.Shell;

/// <summary>A button in a corner that fades in and out over every screen. A click is kept until somebody asks for it.</summary>
public abstract class ScreenButton : Component
{
    private const float Size = 56;

    private readonly UiGroup group = new(UiQueue.ScreenButtons);
    private readonly Fade fade = new(speed: 3, target: 1);
    private readonly UiButton button;
    private bool clicked;

    private protected ScreenButton(string name, float x, float y) =>
        button = new UiButton(group, name, "ui/" + name, Box.Around(x, y, Size, Size), _ => clicked = true)
        {
            PressedPicture = $"ui/{name}_down",
        };

    public override void Update()
    {
        fade.Update();
        (group.Visible, group.Alpha) = (fade.IsShown, fade.Alpha);
    }

    private protected void Enable() => fade.In();

    private protected void Disable() => fade.Out();

    private protected void Hide()
    {
        fade.Out();
        fade.Alpha = 0;
    }

    private protected void MoveTo(float x, float y) => button.Place = Box.Around(x, y, Size, Size);

    private protected bool TakeClick() => Interlocked.Exchange(ref clicked, false);
}

public sealed class BackButton : ScreenButton
{
    private const float Left = 32, Top = 32, Bottom = 448;

    private static BackButton instance = null!;

    public BackButton() : base("back", Left, Bottom) => instance = this;

    /// <summary><paramref name="atTop"/> is for a screen with a button of its own in the bottom left corner.</summary>
    public static void EnableBackButton(bool atTop = false)
    {
        instance.MoveTo(Left, atTop ? Top : Bottom);
        instance.Enable();
    }

    /// <summary>Disables it without the fade.</summary>
    public static void HideBackButton() => instance.Hide();

    public static void DisableBackButton() => instance.Disable();

    public static bool IsButtonPressed() => instance.TakeClick();
}

public sealed class ExitButton : ScreenButton
{
    private static ExitButton instance = null!;

    public ExitButton() : base("exit", 768, 32) => instance = this;

    public static void EnableExitButton() => instance.Enable();

    public static void DisableExitButton() => instance.Disable();

    public static bool IsButtonPressed() => instance.TakeClick();
}
