namespace Varnorix.Game.MapScreen;

/// <summary>The map camera's pan-and-zoom component; the map screen only enables and disables it.</summary>
public interface IKameraKontrol;

/// <summary>A panel that the opener gives the map-screen controller before its start-up.</summary>
public interface IKureselYonetici
{
    Yonetici? kuresel_yonetici { get; set; }
}

/// <summary>The region target panel's fields that the opener sets before its start-up.</summary>
public interface IHedefPaneli
{
    string istek_bolge_kod { get; set; }

    Varnorix.Engine.Scene.Node? devam_nesneler { get; set; }

    Varnorix.Engine.Scene.Node? buyuk_canvas { get; set; }

    Varnorix.Engine.Scene.Node? buyuk_mektup { get; set; }

    Yonetici? yonetici_destek { get; set; }
}
