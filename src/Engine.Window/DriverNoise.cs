using System.Runtime.InteropServices;
using Varnorix.Engine.Platform;

namespace Varnorix.Engine.Window;

/// <summary>
/// Keeps a native driver's own error printing off the console while it looks for a device: the process's error
/// output goes to a temporary file for the call. Lines from the sound system's library ("ALSA lib …") are counted
/// into one log line; any other line written meanwhile is passed on to the log. On systems without these calls the
/// action just runs.
/// </summary>
internal static class DriverNoise
{
    private const int ErrorOutput = 2;

    public static void Quietly(Action action, ILog log)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            action();
            return;
        }
        string temp = Path.GetTempFileName();
        try
        {
            int saved;
            using (var file = new FileStream(temp, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite))
            {
                Console.Error.Flush();
                saved = Dup(ErrorOutput);
                if (saved < 0 || Dup2((int)file.SafeFileHandle.DangerousGetHandle(), ErrorOutput) < 0)
                {
                    if (saved >= 0) _ = Close(saved);
                    action();
                    return;
                }
                try { action(); }
                finally
                {
                    Console.Error.Flush();
                    // Nothing to do if giving the console back fails: the game goes on without its error output.
                    _ = Dup2(saved, ErrorOutput);
                    _ = Close(saved);
                }
            }
            int noise = 0;
            foreach (string line in File.ReadAllLines(temp))
            {
                if (line.StartsWith("ALSA lib ", StringComparison.Ordinal)) noise++;
                else if (line.Length > 0) log.Debug(line);
            }
            if (noise > 0) log.Debug($"the sound driver printed {noise} lines while it looked for a device (kept off the console)");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException)
        {
            log.Debug("the sound driver's output could not be kept aside: " + e.Message);
        }
        finally
        {
            try { File.Delete(temp); }
            catch (IOException) { }
        }
    }

    [DllImport("libc", EntryPoint = "dup")]
    private static extern int Dup(int fd);

    [DllImport("libc", EntryPoint = "dup2")]
    private static extern int Dup2(int from, int to);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int fd);
}
