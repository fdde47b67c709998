namespace Varnorix.Game.Interface;

public partial class PopupARAYUZ
{
    /// <summary>The icon tags (<see cref="IconTags.All"/>), as the panels name them.</summary>
    public static readonly IReadOnlyList<string> sp_dizi = IconTags.All;
}
