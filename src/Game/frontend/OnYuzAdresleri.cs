using Varnorix.Engine.Platform;

namespace Varnorix.Game;

/// <summary>
/// The maker's addresses, read from the engine settings (none is built in). With no web host set, every
/// request of the menu fails at once and the update box shows its failure text.
/// </summary>
public static class OnYuzAdresleri
{
    /// <summary>Base address of the maker's web host, for example "https://example.org" (no trailing slash needed).</summary>
    public const string WebHostAyari = "game.web_host";
    public const string MagazaAyari = "game.store_listing";
    public const string DestekAyari = "game.support_mail";

    public const string SurumYolu = "/varnorix/v.txt";
    public const string GuncellemeYolu = "/varnorix/update.txt";
    public const string AnaSayfaYolu = "/varnorix/index.html";
    public const string YolHaritasiYolu = "/varnorix/roadmap.html";
    public const string PolitikaYolu = "/varnorix/zidaraz.html";

    /// <summary>How long a menu request may take before it counts as failed.</summary>
    public static readonly TimeSpan IstekSuresi = TimeSpan.FromSeconds(10);

    /// <summary>The address of a path on the web host, or "" when no host is set.</summary>
    public static string Adres(string yol)
    {
        string host = Services.Settings.Get(WebHostAyari, "").Trim();
        if (host.Length == 0) return "";
        return host.TrimEnd('/') + yol;
    }

    public static string Magaza => Services.Settings.Get(MagazaAyari, "");

    public static string DestekPostasi => Services.Settings.Get(DestekAyari, "");

    /// <summary>Opens a link when one is set; an empty link is logged and nothing opens.</summary>
    public static void Ac(string link)
    {
        if (link.Length == 0)
        {
            Services.Log.Debug("link not configured");
            return;
        }
        Services.Links.Open(link);
    }
}
