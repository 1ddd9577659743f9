namespace Tivora.Engine;

/// <summary>The game's one random source, so that a seed replays a whole game.</summary>
public static class Rng
{
    /// <summary>Uniform in [0, 1).</summary>
    public static float Value() => Host.Random.NextSingle();

    public static float Between(float min, float max) => min + Value() * (max - min);

    /// <summary>Uniform in [min, max); min when that range is empty.</summary>
    public static int Range(int min, int max) => max > min ? Host.Random.Next(min, max) : min;
}
