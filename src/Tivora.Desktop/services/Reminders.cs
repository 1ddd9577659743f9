using System.ComponentModel;
using System.Diagnostics;

namespace Tivora.Desktop;

/// <summary>Leaves a notification with a systemd user timer, which outlives the game.</summary>
public sealed class Reminders
{
    private bool failureLogged;

    /// <summary>The arguments of systemd-run. A calendar time, unlike a delay, also passes while the computer sleeps.</summary>
    public static string[] Arguments(Notification notification, string? icon) =>
    [
        "--user", "--quiet", "--collect", "--description=Tivora reminder",
        $"--on-calendar={notification.FireTime:yyyy-MM-dd HH:mm:ss}", "--timer-property=RemainAfterElapse=no",
        "--", "notify-send", "--app-name=Tivora", $"--icon={Literal(icon ?? "")}",
        "--", Literal(notification.Title), Literal(notification.Text),
    ];

    /// <summary>Returns at once.</summary>
    public void Schedule(Notification notification, string? icon) => Task.Run(() =>
    {
        if (Run(Arguments(notification, icon)) is { } failure && !Interlocked.Exchange(ref failureLogged, true))
            Log.Error($"Tivora: reminders need systemd and notify-send, and are not to be had here: {failure}");
    });

    /// <summary>No shell is involved, but systemd itself would fill in $NAME.</summary>
    private static string Literal(string text) => text.Replace("$", "$$");

    /// <summary>What went wrong, or null.</summary>
    private static string? Run(string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("systemd-run", arguments) { RedirectStandardError = true })!;
            string complaint = process.StandardError.ReadToEnd().Trim();
            process.WaitForExit();
            return process.ExitCode == 0 ? null : complaint;
        }
        catch (Win32Exception error)
        {
            return error.Message;
        }
    }
}
