/*
 * Turns the profile into the bytes of the progress file and applies such chunks to it again.
 * saveInternal writes two magic bytes and then each chunk as an id and a body, all into the shared
 * saveBuffer through AddChunk. loadInternal takes chunks that are already split and passes each
 * body to the reader for its id. Writer and readers share the sizes and offsets of ProgressFormat
 * and store numbers big-endian, so a change to one side needs the same change to the other.
 */
using System.Buffers;
using static System.Buffers.Binary.BinaryPrimitives;
using static Tivora.Content.ProgressFormat;

namespace Tivora.Content;

// The profile as the chunks of ProgressFormat, and back.
public sealed partial class ProfileClass
{
    /// <summary>Reused, because the autosave serialises the whole profile every second to see whether it changed.</summary>
    private readonly ArrayBufferWriter<byte> saveBuffer = new();

    /// <summary>The bytes of the progress file as of now, valid until the next call.</summary>
    private ReadOnlySpan<byte> saveInternal()
    {
        // Rewinds without erasing, which keeps the memory for reuse but overwrites the span handed
        // out last time.
        saveBuffer.ResetWrittenCount();
        saveBuffer.Write([MAGIC_1, MAGIC_2]);

        Span<byte> body = AddChunk(CHUNK_GLOBAL, GlobalSize);
        WriteInt16BigEndian(body, (short)LastLearnDate);
        WriteInt16BigEndian(body[2..], (short)DaysLearned);
        WriteInt16BigEndian(body[4..], (short)DaysLearnedContinuus);

        // The part id takes the place of the colour's alpha.
        body = AddChunk(CHUNK_AVATAR, AvatarSize);
        // Part 3 with colour 0xFFAABBCC is stored as 0x03AABBCC.
        for (int i = 0; i < GuiAvatar.MAX_SUBSET_COUNT; i++)
            WriteInt32BigEndian(body[(i * AvatarPartSize)..], AvatarDesc[2 * i] << 24 | AvatarDesc[2 * i + 1] & 0xFFFFFF);

        for (int pack = 0; pack < NUM_LANG_PACKS; pack++)
        {
            // Packs that are not being learned get no chunk. A paused pack still has Learning set
            // and is written.
            if (InfoPacks[pack] is not { Learning: true } info)
                continue;
            // The offset of the word after the last one is the length of a body that holds them
            // all.
            body = AddChunk(CHUNK_PACK, WordOffset(info.TotalWords));
            // Type and level name the pack in the file, not its index; ReadPack turns them back
            // into an index.
            body[0] = (byte)LangPacksSrc[pack].PackType;
            body[1] = (byte)LangPacksSrc[pack].PackLevel;
            info.serialize(body);
        }

        body = AddChunk(CHUNK_HISCORE, HiscoreSize);
        // A record is the score in four bytes, followed by its level in one.
        for (int i = 0; i < NUM_HIGHSCORES; i++)
        {
            WriteInt32BigEndian(body[(i * ScoreSize)..], HighScores[i]);
            body[i * ScoreSize + 4] = (byte)HighScoreLevels[i];
        }

        AchievementsManager awards = Ctx.MainPanel.AchievMgr;
        body = AddChunk(CHUNK_ACHIEVEMENTS, AchievementsSize);
        // One byte per award from the start of the body; the two counters have fixed offsets of
        // their own.
        for (int i = 0; i < awards.Awards.Length; i++)
            body[i] = (byte)awards.Awards[i].UnlockedLevels;
        WriteUInt16BigEndian(body[ShareCounterOffset..], (ushort)awards.ShareCounter);
        WriteUInt16BigEndian(body[EggsCounterOffset..], (ushort)awards.EggsCounter);
        return saveBuffer.WrittenSpan;
    }

    /// <summary>Appends a chunk and returns its zeroed body, to be filled before the next chunk is added.</summary>
    private Span<byte> AddChunk(byte id, int size)
    {
        // GetSpan may return more than was asked for, hence the cut, and may hold bytes of an
        // earlier save, hence the Clear below. It may also move the buffer to a larger array,
        // after which writes to an older body would no longer reach the file.
        Span<byte> chunk = saveBuffer.GetSpan(1 + size)[..(1 + size)];
        saveBuffer.Advance(chunk.Length);
        chunk.Clear();
        chunk[0] = id;
        return chunk[1..];
    }

    /// <summary>
    /// Applies the chunks; what a cut took from one keeps its present value. False when some pack's progress found no place.
    /// </summary>
    private bool loadInternal(List<Chunk> chunks)
    {
        bool complete = true;
        foreach (var (id, body) in chunks)
        {
            switch (id)
            {
                case CHUNK_GLOBAL:
                    ReadCounters(body.Span);
                    break;
                case CHUNK_PACK:
                    // The &= calls ReadPack even after an earlier failure, so one bad pack does
                    // not keep the later ones from loading.
                    complete &= ReadPack(body.Span);
                    break;
                case CHUNK_AVATAR:
                    ReadAvatar(body.Span);
                    break;
                case CHUNK_HISCORE:
                    ReadHighScores(body.Span);
                    break;
                case CHUNK_ACHIEVEMENTS:
                    ReadAwards(body.Span);
                    break;
            }
        }
        return complete;
    }

    private void ReadCounters(ReadOnlySpan<byte> body)
    {
        // Each counter is read only when both its bytes are there: a body of 5 bytes sets the
        // first two and leaves DaysLearnedContinuus alone. The two day counts are raised to 0 if
        // negative, while the date keeps its sign.
        if (body.Length >= 2)
            LastLearnDate = ReadInt16BigEndian(body);
        if (body.Length >= 4)
            DaysLearned = Math.Max(0, (int)ReadInt16BigEndian(body[2..]));
        if (body.Length >= 6)
            DaysLearnedContinuus = Math.Max(0, (int)ReadInt16BigEndian(body[4..]));
        Log.Info("LastLearnDate = " + LastLearnDate);
        Log.Info("DaysLearned = " + DaysLearned);
        Log.Info("DaysLearnedContinuus = " + DaysLearnedContinuus);
    }

    private bool ReadPack(ReadOnlySpan<byte> body)
    {
        if (body.Length < PackHeaderSize)
            return false;
        int type = body[0], level = body[1];
        // IsPackId comes first, so that only a known type and level are turned into an index. A
        // pack without words is turned down as well.
        if (IsPackId(type, level) && LangPacksSrc[PackIndex(type, level)] is { NumWords: > 0 })
            return InfoPacks[PackIndex(type, level)].deserialize(body);
        Log.Info($"Tivora: Invalid pack ID: {type} / {level}");
        return false;
    }

    private void ReadAvatar(ReadOnlySpan<byte> body)
    {
        // The division drops an incomplete record at the end, so its part keeps its present
        // values.
        for (int i = 0; i < body.Length / AvatarPartSize; i++)
        {
            int record = ReadInt32BigEndian(body[(i * AvatarPartSize)..]);
            // The unsigned shift keeps ids from 128 up positive. 0x03AABBCC gives part 3, and the
            // next line puts full alpha in the id's place: 0xFFAABBCC.
            AvatarDesc[2 * i] = record >>> 24;
            AvatarDesc[2 * i + 1] = 0xFF << 24 | record;
        }
    }

    private void ReadHighScores(ReadOnlySpan<byte> body)
    {
        // Only whole records count; scores beyond a shortened body stay as they are.
        for (int i = 0; i < body.Length / ScoreSize; i++)
        {
            HighScores[i] = Math.Max(0, ReadInt32BigEndian(body[(i * ScoreSize)..]));
            HighScoreLevels[i] = body[i * ScoreSize + 4];
        }
    }

    private void ReadAwards(ReadOnlySpan<byte> body)
    {
        AchievementsManager awards = Ctx.MainPanel.AchievMgr;
        // Stops at the last award, so that the counter bytes behind are not read as levels, or
        // earlier if the body is short.
        for (int i = 0; i < Math.Min(body.Length, awards.Awards.Length); i++)
            awards.Awards[i].load(body[i]);
        // The eggs counter's offset serves here as the end of the share counter, which is thus
        // read only when whole.
        if (body.Length >= EggsCounterOffset)
            awards.ShareCounter = ReadUInt16BigEndian(body[ShareCounterOffset..]);
        if (body.Length >= AchievementsSize)
            awards.EggsCounter = ReadUInt16BigEndian(body[EggsCounterOffset..]);
    }
}
