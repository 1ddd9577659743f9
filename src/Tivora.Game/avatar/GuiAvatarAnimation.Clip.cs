using System.Buffers.Binary;
using static Tivora.Avatar.ClipFormat;

namespace Tivora.Avatar;

public sealed partial class GuiAvatarAnimation
{
    /// <summary>One clip: at least one fixed-point key for every channel, 30 to a second.</summary>
    public sealed class AvatarAnimation(int type)
    {
        private static readonly short[][] RestPose =
            [.. Enum.GetValues<Channel>().Select(channel => new[] { channel.RestKey() })];

        private readonly short[][] keys = [.. RestPose];

        /// <summary>The clip's group.</summary>
        public int Type { get; } = type;

        /// <summary>In seconds.</summary>
        public float Length { get; internal set; } = (float)ANIM_MIN_FRAMES / ANIM_FPS;

        /// <summary>The clip's place in its group, once it has been drawn at random.</summary>
        public int animationIdx { get; internal set; }

        internal short[] this[Channel channel]
        {
            get => keys[(int)channel];
            set => keys[(int)channel] = value;
        }

        /// <summary>Null when a chunk is cut short or leaves a channel without keys.</summary>
        internal static AvatarAnimation? Parse(int type, ReadOnlySpan<byte> chunks)
        {
            var clip = new AvatarAnimation(type);
            while (chunks.Length >= ChunkHeaderSize)
            {
                int channel = Ids.IndexOf(chunks[0]), keySize = chunks[1] <= 2 ? chunks[1] : 0;
                int size = keySize * BinaryPrimitives.ReadInt16BigEndian(chunks[2..]);
                bool wanted = channel >= 0 && keySize == ((Channel)channel).KeySize();
                chunks = chunks[ChunkHeaderSize..];
                if (size < 0 || size > chunks.Length || (wanted && size == 0))
                    return null;
                if (wanted)
                    clip.keys[channel] = ReadKeys(chunks[..size], keySize);
                chunks = chunks[size..];
            }
            clip.Length = (float)Math.Max(ANIM_MIN_FRAMES, clip.keys.Max(track => track.Length)) / ANIM_FPS;
            return clip;
        }

        private static short[] ReadKeys(ReadOnlySpan<byte> bytes, int keySize)
        {
            short[] track = new short[bytes.Length / keySize];
            for (int i = 0; i < track.Length; i++)
                track[i] = keySize == 1 ? bytes[i] : BinaryPrimitives.ReadInt16BigEndian(bytes[(2 * i)..]);
            return track;
        }
    }

    /// <summary>One pose, in design units, degrees and weights.</summary>
    public sealed class AvatarAnimationSampledFrame
    {
        private readonly float[] values = new float[ChannelCount];

        public float this[Channel channel]
        {
            get => values[(int)channel];
            internal set => values[(int)channel] = value;
        }

        /// <summary>Moves this pose the given share of the way to another.</summary>
        internal void blend(AvatarAnimationSampledFrame other, float share)
        {
            for (Channel channel = 0; (int)channel < ChannelCount; channel++)
            {
                float from = this[channel], to = other[channel];
                this[channel] = channel.IsRotation() ? interpolateAngleDeg(from, to, share) : mix(from, to, share);
            }
        }
    }
}
