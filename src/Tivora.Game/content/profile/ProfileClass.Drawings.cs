namespace Tivora.Content;

// The learner's chalk drawings: one file per pack, in which word w has the packed picture at w times its size.
public sealed partial class ProfileClass
{
    public const int MNEMO_WIDTH = 120, MNEMO_HEIGHT = 80, MNEMO_BPP = 2;

    private const int PixelsPerByte = 8 / MNEMO_BPP;
    private const int MnemoSize = MNEMO_WIDTH * MNEMO_HEIGHT / PixelsPerByte;

    /// <summary>The bare board, then red, green and white chalk.</summary>
    private static readonly uint[] MnemoPalette = [0x00000000, 0xFFFF0000, 0xFF00FF00, 0xFFFFFFFF];

    /// <summary>The current word's drawing as ARGB colours, row by row from the top.</summary>
    public readonly int[] MnemoRaw = new int[MNEMO_WIDTH * MNEMO_HEIGHT];

    /// <summary>The same at two bits a pixel, the leftmost in a byte's highest bits.</summary>
    public readonly byte[] MnemoComp = new byte[MnemoSize];

    /// <summary>The last load has finished.</summary>
    public bool MnemoReady;

    /// <summary>The current word has no stored drawing.</summary>
    public bool MnemoEmpty = true;

    public void MnemoEncode()
    {
        Array.Clear(MnemoComp);
        for (int pixel = 0; pixel < MnemoRaw.Length; pixel++)
            MnemoComp[pixel / PixelsPerByte] |= (byte)(MnemoEncColor(MnemoRaw[pixel]) << MnemoShift(pixel));
        MnemoReady = true;
        MnemoEmpty = false;
    }

    public void MnemoDecode()
    {
        for (int pixel = 0; pixel < MnemoRaw.Length; pixel++)
            MnemoRaw[pixel] = (int)MnemoPalette[MnemoComp[pixel / PixelsPerByte] >> MnemoShift(pixel) & 3];
    }

    public void MnemoLoad(int pack, int word)
    {
        MnemoEmpty = true;
        MnemoReady = true;
        if (!Ctx.canReadExternal())
            return;
        Log.Info($"* MnemoLoad {pack}:{word}");
        if (!File.Exists(MnemoPath(pack)))
            return;
        try
        {
            using FileStream file = File.OpenRead(MnemoPath(pack));
            if (file.Length < (word + 1) * MnemoSize)
                return;
            file.Position = word * MnemoSize;
            file.ReadExactly(MnemoComp);
            MnemoDecode();
            MnemoEmpty = false;
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            FileErrors.Report(error);
        }
    }

    public void MnemoSave(int pack, int word)
    {
        if (!Ctx.canWriteExternal() || !StoreDrawing(pack, word))
            ShowMessage("fail_write_external");
    }

    private bool StoreDrawing(int pack, int word)
    {
        Log.Info($"* MnemoSave {pack}:{word}");
        string path = MnemoPath(pack);
        if ((File.Exists(path) ? TryRead(path) : []) is not { } drawings)
            return false;
        int length = drawings.Length > 0 ? drawings.Length : InfoPacks[pack].TotalWords * MnemoSize;
        Array.Resize(ref drawings, Math.Max(length, (word + 1) * MnemoSize));
        MnemoComp.CopyTo(drawings, word * MnemoSize);
        return AtomicFile.TryWrite(path, drawings);
    }

    /// <summary>The top bit of red counts 1, the top bit of green 2.</summary>
    private static int MnemoEncColor(int clr) => clr >> 23 & 1 | clr >> 14 & 2;

    private static int MnemoShift(int pixel) => (PixelsPerByte - 1 - pixel % PixelsPerByte) * MNEMO_BPP;

    private static string MnemoFileName(int pack) => $"mnemo{pack}.raw";

    private string MnemoFolder(string root) => Path.Combine(root, "tivora", LangConfig.getLearningLangCode());

    private string MnemoPath(int pack) => Path.Combine(MnemoFolder(Host.Services.DataFolder), MnemoFileName(pack));
}
