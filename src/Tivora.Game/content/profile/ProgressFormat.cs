using System.Buffers.Binary;

namespace Tivora.Content;

/// <summary>
/// The framing of the progress and export files: two magic bytes, then chunks of an id byte and a big-endian body whose
/// length the id fixes. There is no checksum and no end marker.
/// </summary>
internal static class ProgressFormat
{
    public const byte MAGIC_1 = 0x77, MAGIC_2 = 0xBC;

    /// <summary>Last learning day, days learned and days in a row in 16 bits each; two bytes reserved.</summary>
    public const byte CHUNK_GLOBAL = 1;

    /// <summary>Type, level, learned words (16), word count (16), flags, 3 reserved; per word state and day (16).</summary>
    public const byte CHUNK_PACK = 2;

    /// <summary>32 times part id, red, green, blue.</summary>
    public const byte CHUNK_AVATAR = 3;

    /// <summary>Five times score (32) and level.</summary>
    public const byte CHUNK_HISCORE = 4;

    /// <summary>A level per award, zeros up to byte 28, then the share and egg counters in 16 bits each.</summary>
    public const byte CHUNK_ACHIEVEMENTS = 5;

    public const int GlobalSize = 8;
    public const int PackHeaderSize = 10, WordSize = 3;
    public const int AvatarPartSize = 4, AvatarSize = GuiAvatar.MAX_SUBSET_COUNT * AvatarPartSize;
    public const int ScoreSize = 5, HiscoreSize = ProfileClass.NUM_HIGHSCORES * ScoreSize;
    public const int ShareCounterOffset = 28, EggsCounterOffset = 30, AchievementsSize = 32;

    /// <summary>Every file ever written holds these, which is how a cut between two chunks shows.</summary>
    private static readonly byte[] AlwaysWritten = [CHUNK_GLOBAL, CHUNK_AVATAR, CHUNK_HISCORE, CHUNK_ACHIEVEMENTS];

    public static int WordOffset(int word) => PackHeaderSize + word * WordSize;

    /// <summary>Finds the chunks that can be read, the last of which may be cut short. True when the file is whole.</summary>
    public static bool Split(ReadOnlyMemory<byte> file, out List<Chunk> chunks)
    {
        chunks = [];
        if (file.Span is not [MAGIC_1, MAGIC_2, ..])
        {
            Log.Info("* Tivora:Invalid profile file type!");
            return false;
        }

        bool whole = true;
        for (ReadOnlyMemory<byte> rest = file[2..]; !rest.IsEmpty;)
        {
            byte id = rest.Span[0];
            rest = rest[1..];
            if (BodySize(id, rest.Span) is not { } size)
            {
                Log.Info("* Tivora: Unknown chunk in profile file - " + id);
                return false;
            }
            ReadOnlyMemory<byte> body = rest[..Math.Min(size, rest.Length)];
            chunks.Add(new Chunk(id, body));
            whole &= body.Length == size && (id != CHUNK_PACK || IsPossiblePack(body.Span));
            rest = rest[body.Length..];
        }
        return whole && !AlwaysWritten.Except(chunks.Select(chunk => chunk.Id)).Any();
    }

    public static bool IsPackId(int type, int level) =>
        type >= 1 && type <= ProfileClass.LEVELS_PACK.Length && level >= 1 && level <= ProfileClass.LEVELS_PACK[type - 1];

    private static int? BodySize(byte id, ReadOnlySpan<byte> rest) => id switch
    {
        CHUNK_GLOBAL => GlobalSize,
        CHUNK_PACK => rest.Length < PackHeaderSize ? PackHeaderSize : WordOffset(WordCount(rest)),
        CHUNK_AVATAR => AvatarSize,
        CHUNK_HISCORE => HiscoreSize,
        CHUNK_ACHIEVEMENTS => AchievementsSize,
        _ => null,
    };

    private static int WordCount(ReadOnlySpan<byte> pack) => BinaryPrimitives.ReadUInt16BigEndian(pack[4..]);

    private static bool IsPossiblePack(ReadOnlySpan<byte> pack) =>
        IsPackId(pack[0], pack[1]) && BinaryPrimitives.ReadUInt16BigEndian(pack[2..]) <= WordCount(pack);

    public readonly record struct Chunk(byte Id, ReadOnlyMemory<byte> Body);
}
