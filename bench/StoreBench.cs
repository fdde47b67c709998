using System.Diagnostics;
using System.Globalization;
using System.Text;
using Varnorix.Engine.Platform;
using Varnorix.Game;
using Varnorix.Testing;

namespace Varnorix.Bench;

/// <summary>
/// Flush and load of a fully seeded save slot (a new game from the built-in world), each beside the bare work
/// on the same bytes measured in the same run. The flush is timed in alternation with the least a safe flush
/// must do (DES + Base64, a temporary file flushed to disk and renamed over the old one), so a slow spell of
/// the shared disk weighs on both and only the ratio is judged against the disk; the time limit applies to
/// the flush's own work off the disk (serialise, DES and Base64). The load is shown beside a file read,
/// Base64 and DES.
/// </summary>
public static class StoreBench
{
    private const int Rounds = 60;
    private const double FlushLimitMs = 15, RatioLimit = 1.5;

    public static int Run()
    {
        using (var bench = new BenchSlot("store"))
        {
            string folder = bench.Folder;
            NewMapGame.Seed();
            SaveStore slot = SaveStores.KaydetOyun1;
            int keys = slot.Count;
            string text = slot.Serialize();
            byte[] key = Encoding.ASCII.GetBytes(SaveStoreFiles.Oyun1.DefaultKeyText + "benc");
            string securePath = Path.Combine(folder, SaveStoreFiles.Oyun1.SecureFile);
            string barePath = Path.Combine(folder, "bare.txt");

            string bareTemporary = barePath + ".tmp";

            byte[] fileBytes = Encoding.ASCII.GetBytes(Convert.ToBase64String(DesCipher.Encrypt(Encoding.UTF8.GetBytes(text), key, key)));
            void BareSynced()
            {
                fileBytes = Encoding.ASCII.GetBytes(Convert.ToBase64String(DesCipher.Encrypt(Encoding.UTF8.GetBytes(text), key, key)));
                using (var stream = new FileStream(bareTemporary, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    stream.Write(fileBytes);
                    stream.Flush(flushToDisk: true);
                }
                File.Move(bareTemporary, barePath, overwrite: true);
            }
            // The flush and its synced reference alternate round by round: noise on the shared disk hits both.
            var (flush, bareSynced) = Stats.InterleavedMedianMs(() => { slot.SetString("dunya_tarih", "1"); slot.Flush(); }, BareSynced, Rounds, warmUp: 5);
            var serialize = Measure(() => slot.Serialize());
            var cipher = Measure(() => fileBytes = Encoding.ASCII.GetBytes(Convert.ToBase64String(DesCipher.Encrypt(Encoding.UTF8.GetBytes(text), key, key))));
            var write = Measure(() => File.WriteAllBytes(barePath, fileBytes));

            var load = Measure(() => { SaveStores.Reset(); _ = SaveStores.KaydetOyun1.Count; });
            var bareLoad = Measure(() =>
            {
                byte[] read = File.ReadAllBytes(securePath);
                _ = Encoding.UTF8.GetString(DesCipher.Decrypt(Convert.FromBase64String(Encoding.ASCII.GetString(read)), key, key));
            });

            double bare = cipher + write;
            double offDisk = serialize + cipher;
            bool ok = offDisk <= FlushLimitMs && flush <= RatioLimit * bareSynced;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"store: flush of a full slot ({keys} keys, {text.Length / 1024} KiB text, {fileBytes.Length / 1024} KiB file) {flush:F2} ms " +
                $"(serialise {serialize:F2} ms); bare DES+Base64 {cipher:F2} ms + bare write {write:F2} ms = {bare:F2} ms (ratio {flush / bare:F2}); " +
                $"bare DES+Base64 and a write flushed to disk and renamed, timed in alternation with the flush, {bareSynced:F2} ms (ratio {flush / bareSynced:F2}); " +
                $"serialise+DES+Base64 {offDisk:F2} ms; limit {FlushLimitMs} ms off the disk and {RatioLimit}x: {(ok ? "ok" : "TOO SLOW")}"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"store: load of the same slot {load:F2} ms; bare read+Base64+DES {bareLoad:F2} ms (ratio {load / bareLoad:F2})"));
            return ok ? 0 : 1;
        }
    }

    // A new game's slot: every country and region record of the built-in world and the player keys.
    private static double Measure(Action work) => Stats.MedianMs(work, Rounds, warmUp: 5);
}
