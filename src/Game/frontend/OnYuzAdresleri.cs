using Varnorix.Engine.Platform;
using Varnorix.Engine.UI;

namespace Varnorix.Game.FrontEnd;

/// <summary>
/// The maker's addresses, read from the engine settings (none is built in). With no web host set, the menu
/// asks nothing of the web, its update box stays quiet and the buttons of links that are not set show as
/// unavailable.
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

    /// <summary>Whether a web host is set, so the update check and the host's pages can be reached.</summary>
    public static bool WebHostVar => Services.Settings.Get(WebHostAyari, "").Trim().Length > 0;

    public static string Magaza => Services.Settings.Get(MagazaAyari, "");

    public static string DestekPostasi => Services.Settings.Get(DestekAyari, "");

    /// <summary>Binds a link button: with no link set it shows as unavailable (dimmed, not clickable).</summary>
    public static void Bagla(Button dugme, Func<string> link)
    {
        if (link().Length == 0)
        {
            OnYuzYardim.ButonAlpha(dugme, Kullanilamaz);
            return;
        }
        dugme.OnClick.AddListener(() => Ac(link()));
    }

    /// <summary>The alpha of a link button whose link is not set.</summary>
    public const float Kullanilamaz = 0.4f;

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
