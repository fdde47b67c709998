using Varnorix.Engine.Scene;

namespace Varnorix.Game.Target;

// Seams of the field missions, strikes and special operations: each has exactly one body in its own file,
// so a missing body does not compile.
public sealed partial class PopupHEDEF
{
    /// <summary>Builds the battle tab into its page.</summary>
    public partial void ORTA_ROW_SAVAS(Node gelen_buyuk, Node gelen_row);

    /// <summary>Opens the field-mission popup; <paramref name="buyuk_pan"/> is the command centre a started mission closes.</summary>
    public partial void POPUP_CASUS_GOREV(Node buyuk_pan);

    /// <summary>
    /// The body of an intelligence report: report id "111", "222" or "333"; on success the intelligence itself, else
    /// the failure text of the outcome with the captured or killed count.
    /// </summary>
    public partial string AJAN_ORTA_RAPOR(string buz_kategori, bool buz_basari, int buz_olumsuz, int buz_hapis, int buz_olum);
}
