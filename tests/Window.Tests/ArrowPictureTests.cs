/*
 * Checks that the cache of text pictures tells apart the same character drawn in two directions.
 * The body runs through the window thread and tries both orders, each with fresh graphics and a
 * fresh text engine so that no picture carries over. It returns a list of mismatches, and the
 * assertion outside the callback expects that list to be empty.
 */
using Varnorix.Engine.Text;
using Varnorix.Engine.Window;

namespace Varnorix.Window.Tests;

/// <summary>A lone guillemet keeps a picture of its own for each paragraph direction, whichever was drawn first.</summary>
[Collection(WindowCollection.Name)]
public sealed class ArrowPictureTests(WindowThread window)
{
    [WindowFact]
    public void An_arrow_drawn_right_to_left_and_as_written_gets_two_pictures_in_either_order()
    {
        var results = window.Run(() =>
        {
            var found = new List<string>();
            foreach (bool rightToLeftFirst in new[] { false, true })
            {
                using var graphics = new GraphicsResources(AssetIndex.ForApp());
                using var engine = TextEngine.CreateDefault(IconSheetLoader.Load(graphics.Assets));
                var texts = new TextTextures(engine, graphics);
                var written = new TextStyle { Size = 59, Bold = true, Align = Engine.HorizontalAlignment.Center };
                var mirrored = written with { Direction = TextDirection.RightToLeft };
                var box = new TextBox(110, 110);
                // Two owners, so that neither request counts as a changed text of the other.
                object a = new(), b = new();
                graphics.NextFrame();
                TextPicture? first = texts.Get(a, "\u00AB", rightToLeftFirst ? mirrored : written, box);
                TextPicture? second = texts.Get(b, "\u00AB", rightToLeftFirst ? written : mirrored, box);
                graphics.NextFrame();
                // A third owner asks for the arrow as written and should get the picture already
                // made for that style, not the mirrored one.
                TextPicture? again = texts.Get(new object(), "\u00AB", written, box);
                if (first is not { } one || second is not { } two || again is not { } three) { found.Add("a picture is missing"); continue; }
                if (one.Region.Stamp == two.Region.Stamp) found.Add($"one picture for both directions (right to left first: {rightToLeftFirst})");
                TextPicture asWritten = rightToLeftFirst ? two : one;
                // Current looks up where the region lies now, since a new frame may have moved it;
                // the stamp tells which picture it is.
                if (graphics.Atlas.Current(three.Region)?.Stamp != asWritten.Region.Stamp)
                    found.Add($"the arrow as written drew another picture (right to left first: {rightToLeftFirst})");
            }
            return found;
        });
        Assert.Empty(results);
    }
}
