using Varnorix.Engine.Platform;

namespace Varnorix.Game.FrontEnd;

/// <summary>
/// The launch check of the store key settings (settings.txt): a key that is not four ASCII characters would make its
/// store unusable, so the entry screen names it and goes no further, before any save is read or written.
/// </summary>
public static class AnahtarAyarDenetimi
{
    /// <summary>The key settings that are set to a text no store can use, in slot order, the settings last.</summary>
    public static IReadOnlyList<string> Hatalilar(EngineSettings ayarlar) =>
        SaveStoreFiles.All
            .Where(f => ayarlar.TryGet(f.KeySetting, out string deger) && !StoreCipher.IsValidKeyText(deger))
            .Select(f => f.KeySetting)
            .ToList();

    /// <summary>Whether the settings store itself may be read (its own key setting is usable).</summary>
    public static bool AyarlarOkunur(IReadOnlyList<string> hatalilar) => !hatalilar.Contains(SaveStoreFiles.Ayar.KeySetting);

    /// <summary>The message naming every bad setting.</summary>
    public static string Mesaj(IReadOnlyList<string> hatalilar) =>
        EkMetinler.Get(EkMetinler.AnahtarHatali).Replace("11111", string.Join(", ", hatalilar), StringComparison.Ordinal);
}
