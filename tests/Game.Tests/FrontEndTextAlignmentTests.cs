/*
 * Checks that menu titles and running texts are aligned left in languages 0 and 1 and right in
 * language 9. Each case names a panel builder and the path to one text in the tree it returns, and
 * the panel is built without a runtime or a screen. The language is global state of the game
 * session, which is begun for each test and ended in Dispose.
 */
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;

namespace Varnorix.Game.Tests;

public sealed class FrontEndTextAlignmentTests : IDisposable
{
    private readonly GameSession _session = GameSession.Begin();

    public void Dispose() => _session.Dispose();

    public static TheoryData<string, Func<Node>, string> Titles => new()
    {
        { "new game: country title", MenuSablonlari.BaslatPaneli, "2" },
        { "new game: leader title", MenuSablonlari.BaslatPaneli, "5" },
        { "new game: coming-soon text", MenuSablonlari.BaslatPaneli, "6/1" },
        { "settings: resolution title", MenuSablonlari.AyarlarPaneli, "1/6/0" },
        { "load game: day", MenuSablonlari.YuklePaneli, "1/0/0" },
        { "load game: country", MenuSablonlari.YuklePaneli, "1/2/1" },
        { "menu: update text", MenuSablonlari.MenuPaneli, "8/0" },
    };

    [Theory]
    [MemberData(nameof(Titles))]
    public void Titles_and_running_texts_start_at_the_right_edge_in_Arabic_only(string what, Func<Node> build, string path)
    {
        // The panel is built anew after each language change, so the alignment read is the one
        // chosen for that language.
        foreach (var (language, expected) in new[] { (0, HorizontalAlignment.Left), (1, HorizontalAlignment.Left), (9, HorizontalAlignment.Right) })
        {
            GlobalVariables.kaydet_lang = language;
            RichText text = build().Path(path)?.GetComponent<RichText>() ?? throw new Xunit.Sdk.XunitException("no text at " + path);
            Assert.True(expected == text.Alignment, $"{what} in language {language}: {text.Alignment}");
        }
    }
}
