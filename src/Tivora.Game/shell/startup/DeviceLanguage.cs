namespace Tivora.Shell;

internal static class DeviceLanguage
{
    private static readonly string[] Recognised = ["ar", "th", "en", "zh", "ko", "ja", "ru", "fr", "it", "pl", "uk", "de"];

    /// <summary>The interface language until the learner has chosen one.</summary>
    public static string Code => Recognised.Contains(Host.Services.DeviceLanguage) ? Host.Services.DeviceLanguage : "en";
}
