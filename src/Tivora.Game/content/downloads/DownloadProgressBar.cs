namespace Tivora.Content;

/// <summary>The bar that shows a running download over whatever screen is up. Touches pass through it.</summary>
internal sealed class DownloadProgressBar
{
    private const float FadeInSpeed = 2, FadeOutSpeed = 0.5f;

    private static readonly Box Plate = Box.Around(400, 24, 300, 40);
    private static readonly Box Groove = new(Plate.Left + 44, Plate.Top + 10, Plate.Right - 16, Plate.Bottom - 14);
    private static readonly Box FullBar = new(Groove.Left + 3, Groove.Top + 3, Groove.Right - 3, Groove.Bottom - 3);

    private readonly UiGroup group = new(UiQueue.DownloadBar) { Alpha = 0 };
    private readonly UiImage bar;
    private bool fadingIn, wanted;

    public DownloadProgressBar()
    {
        AddPart("ui/download_plate", Plate);
        AddPart("ui/download_groove", Groove);
        bar = AddPart("ui/download_bar", FullBar);
    }

    public void FadeIn() => fadingIn = wanted = true;

    /// <summary>The bar first finishes fading in; a download from this machine would be over before anyone saw it.</summary>
    public void FadeOut() => wanted = false;

    public void SetProgress(float progress) =>
        bar.Place = FullBar with { Right = FullBar.Left + Math.Clamp(progress, 0, 1) * FullBar.Width };

    public void Update()
    {
        group.Alpha = Math.Clamp(group.Alpha + Runtime.DeltaTime * (fadingIn ? FadeInSpeed : -FadeOutSpeed), 0, 1);
        fadingIn &= wanted || group.Alpha < 1;
        group.Visible = group.Alpha > 0;
    }

    private UiImage AddPart(string picture, Box place) => new(group, picture, place) { BlocksPointer = false };
}
