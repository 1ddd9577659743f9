namespace Tivora.Desktop;

/// <summary>Why the game cannot run here, in one line for the player.</summary>
public sealed class HostException(string reason) : Exception(reason)
{
    internal static HostException FromSdl(string attempt) => new($"{attempt}: {SDL_GetError()}");
}
