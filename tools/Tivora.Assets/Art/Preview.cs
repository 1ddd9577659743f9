using SkiaSharp;

namespace Tivora.Assets.Art;

/// <summary>Shows drawings as the build will rasterise them: one on its own, or several on a contact sheet.</summary>
public static class Preview
{
    public static void Save(string output, string[] files)
    {
        var pictures = files.AsParallel().AsOrdered().Select(file => (Label: Label(file), Picture: Load(file))).ToList();
        if (pictures.Count == 1)
            Files.Write(output, Encoded.Png(pictures[0].Picture));
        else
            ContactSheet.Save(output, pictures);
    }

    private static string Label(string file) => Path.GetFileNameWithoutExtension(file);

    private static SKBitmap Load(string file) =>
        !File.Exists(file) ? throw new SourceException(file, 1, "there is no such file")
        : file.EndsWith(".svg") ? Rasteriser.Render(file)
        : SKBitmap.Decode(file) ?? throw new SourceException(file, 1, "this is not a picture");
}
