/*
 * Waits for its start flag, then runs a routine that loads the target scene in the background and
 * writes the progress each frame. Set the scene name before raising the flag.
 */
using Varnorix.Engine.Motion;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.FrontEnd;

/// <summary>The scene loader: loads <see cref="hedef_sahne"/> in the background and shows the progress.</summary>
public sealed class Yukleyici : Component, ISahneYukleyici
{
    public Image? poster;
    public RichText? metin;
    public bool BaslamaDurum { get; set; }

    public string hedef_sahne { get; set; } = "";

    /// <summary>The load under way, once the routine has begun it.</summary>
    public SceneLoad? Yukleme { get; private set; }

    protected override void Update()
    {
        if (!BaslamaDurum) return;
        // Cleared before the routine starts, so the next Update does not begin a second load.
        BaslamaDurum = false;
        StartRoutine(YukleSenkronize());
    }

    private void Yaz(string text)
    {
        if (metin is { IsAlive: true }) metin.Text = text;
    }

    public IEnumerator<Wait> YukleSenkronize()
    {
        Yaz("");
        yield return Wait.NextFrame;
        SceneLoad yukleme = Runtime.Scenes.LoadAsync(hedef_sahne);
        // Activation is held until the ready text has been written. A held load stays at about
        // 0.9, so the loop must release it at that threshold rather than wait for IsDone.
        yukleme.AllowActivation = false;
        Yukleme = yukleme;
        while (!yukleme.IsDone)
        {
            float p = yukleme.Progress;
            Yaz(YukleyiciMetni.Metin(p));
            if (YukleyiciMetni.Hazir(p))
            {
                yukleme.AllowActivation = true;
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }
}
