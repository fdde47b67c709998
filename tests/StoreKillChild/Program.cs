using System.Globalization;
using Varnorix.Engine.Platform;
using Varnorix.Game;

namespace Varnorix.StoreKillChild;

/// <summary>
/// Flushes a fully seeded save slot in a loop, each generation stamped into every record, and prints each
/// generation once its flush has returned. The kill test stops it at random moments. Like the game it first takes
/// the data folder's lock; with "--once" it flushes one generation and exits, and exits with
/// <see cref="RefusedExitCode"/> when another process holds the lock.
/// Arguments: [--once] the data folder and the device id.
/// </summary>
public static class Program
{
    public const string GenerationKey = "kill_gen";
    public const int RefusedExitCode = 3;

    public static int Main(string[] args)
    {
        bool once = args.Length > 0 && args[0] == "--once";
        if (once) args = args[1..];
        if (args.Length != 2)
        {
            Console.Error.WriteLine("usage: Varnorix.StoreKillChild [--once] <data folder> <device id>");
            return 2;
        }
        GameSession.Launch();
        Services.Data = new DataFolder(args[0]);
        Services.DeviceId = new FixedDeviceId(args[1]);
        Services.Log = once ? new ConsoleLog() : new MemoryLog();
        using DataFolderLock? folderLock = TekOyunKilidi.Al(Services.Data);
        if (folderLock == null) return RefusedExitCode;

        long generation = long.Parse(KaydetSpecial.Veri_getir(GenerationKey, "0"), CultureInfo.InvariantCulture);
        var keys = Slot.Keys();
        while (true)
        {
            generation++;
            string stamp = generation.ToString(CultureInfo.InvariantCulture);
            foreach (var (key, record) in keys) KaydetSpecial.Oyuncu_set(key, Slot.Stamp(record, stamp));
            KaydetSpecial.Oyuncu_set(GenerationKey, stamp);
            KaydetSpecial.Oyuncu_flush();
            Console.Out.WriteLine(stamp);
            Console.Out.Flush();
            if (once) return 0;
        }
    }
}

/// <summary>The records of a full slot: every built-in country and region record and the new-game keys.</summary>
public static class Slot
{
    public static IReadOnlyList<(string Key, string Record)> Keys()
    {
        var world = WorldData.Builtin;
        var keys = new List<(string, string)>();
        foreach (string row in world.EnglishOrder) keys.Add((CountryRecord.Key(row[..row.IndexOf('#')]), row));
        foreach (var (key, record) in world.Regions) keys.Add((key, record));
        string[] player = world.EnglishOrder[0].Split('#');
        foreach (var seed in PlayerKeys.NewGame) keys.Add((seed.Key, seed.FirstValue(player)));
        return keys;
    }

    /// <summary>The record with the generation as its last field.</summary>
    public static string Stamp(string record, string generation) => record + "#" + generation;

    public static string GenerationOf(string record) => record[(record.LastIndexOf('#') + 1)..];
}
