/*
 * Keeps an Image's sprite in step with the Toggle on the same node: Start finds both, draws once
 * and subscribes, each value change redraws, and OnDestroy unsubscribes.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Government;

/// <summary>Swaps the picture of the toggle it sits on: one sprite while on, another while off.</summary>
public sealed class ToogleKod : Component
{
    public const string AcikResim = "Toogle_text/toogle_foto2";
    public const string KapaliResim = "Toogle_text/toogle_foto1";

    public Image? foto;
    public Toggle? nesne;

    protected override void Start()
    {
        foto = Node.GetComponent<Image>();
        nesne = Node.GetComponent<Toggle>();
        // Draws the starting state, because the listener only reacts to later changes.
        ResimGuncelle();
        nesne?.OnValueChanged.AddListener(OnToggleValueChanged);
    }

    protected override void OnDestroy() => nesne?.OnValueChanged.RemoveListener(OnToggleValueChanged);

    public void ResimGuncelle()
    {
        // Does nothing if either component is missing.
        if (foto != null && nesne != null) foto.SpritePath = nesne.IsOn ? AcikResim : KapaliResim;
    }

    public void OnToggleValueChanged(bool value) => ResimGuncelle();
}
