/*
 * Runs the front end's build number and progress requests over real HTTP and checks what the menu
 * shows for good, malformed and missing replies. TestServer answers from a table of canned replies
 * on its own thread, and Launch points the game at it through Services. A test then enters the
 * menu and steps the game in real time until the replies have reached the screen or the log. Two
 * tests do without a server, one with no host set and one with an unused port, and the last theory
 * calls the text filter directly.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Varnorix.Engine.Platform;
using Varnorix.Engine.Scene;
using Varnorix.Engine.UI;
using Varnorix.Game.FrontEnd;

namespace Varnorix.Game.Tests;

/// <summary>The update check and the progress fetch against a real HTTP server on the loopback address.</summary>
[Collection(RealServerCollection.Name)]
public sealed class UpdateCheckTests
{
    private sealed class TestServer : IDisposable
    {
        private readonly HttpListener _listener = new();
        /// <summary>
        /// Keyed by the absolute path of the request, so a query string plays no part in the match;
        /// a path that is not listed gets 404 with an empty body.
        /// </summary>
        private readonly Dictionary<string, (int Status, string Body)> _replies;
        private readonly Thread _thread;
        private int _served;

        public TestServer(Dictionary<string, (int, string)> replies)
        {
            _replies = replies;
            Port = FreePort();
            _listener.Prefixes.Add("http://127.0.0.1:" + Port + "/");
            // The listener has to be started before the thread, because Serve loops while
            // IsListening is true and would otherwise end before the first request.
            _listener.Start();
            // A thread of its own: the replies must not wait for pool threads the other tests hold.
            _thread = new Thread(Serve) { IsBackground = true, Name = "test web server" };
            _thread.Start();
        }

        public int Port { get; }

        public int Served => Volatile.Read(ref _served);

        /// <summary>
        /// Binding to port 0 lets the system pick a free port. It is released before the method
        /// returns, so the caller can bind it, or leave it unbound to get an address where nobody
        /// answers.
        /// </summary>
        public static int FreePort()
        {
            var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            int port = ((IPEndPoint)probe.LocalEndpoint).Port;
            probe.Stop();
            return port;
        }

        private void Serve()
        {
            while (_listener.IsListening)
            {
                HttpListenerContext context;
                // GetContext blocks until a request arrives. Dispose closes the listener, which
                // makes the call throw, and that exception is how the thread ends.
                try { context = _listener.GetContext(); }
                catch (Exception) { return; }
                var (status, body) = _replies.TryGetValue(context.Request.Url!.AbsolutePath, out var r) ? r : (404, "");
                context.Response.StatusCode = status;
                byte[] bytes = Encoding.UTF8.GetBytes(body);
                context.Response.OutputStream.Write(bytes);
                context.Response.Close();
                Interlocked.Increment(ref _served);
            }
        }

        public void Dispose() => _listener.Close();
    }

    private static FrontEndGame Launch(int port) => new(env =>
    {
        Services.Web = new HttpWebClient(() => Services.MainThread, allowLoopbackHttp: true);
        Services.Settings.Set(OnYuzAdresleri.WebHostAyari, "http://127.0.0.1:" + port);
    });

    private static IEnumerable<Node> Notices(FrontEndGame game) =>
        game.Canvas.Children.Where(c => c.IsAlive && c.Name == "CanvasFAB_GUNCELLEME_VAR");

    [Theory]
    [InlineData(200, "7", true, null)]
    [InlineData(200, "7\n", true, null)]
    [InlineData(200, "6", false, null)]
    [InlineData(200, "abc", false, "hata CEVIR_INTEGER")]
    [InlineData(404, "", false, Menu_kod.BaglantiHatasi)]
    public void The_build_number_reply_opens_a_notice_only_for_a_newer_build(int status, string body, bool notice, string? log)
    {
        // The progress reply is the same valid one in all rows, so the bar text reaching 45% marks
        // the end of the wait even for reply "6", which is expected to leave neither a notice nor
        // a log line.
        using var server = new TestServer(new() { [OnYuzAdresleri.SurumYolu] = (status, body), [OnYuzAdresleri.GuncellemeYolu] = (200, "45#1.2") });
        using var game = Launch(server.Port);
        game.EnterMenu();
        // The check starts 0.1 s after the menu, the progress 1 s after it and ends with a 1 s bar tween.
        var progress = MenuYolu.GuncellemeYazisi.Of(game.Panel("CanvasFAB_MENU")!);
        game.Until(() => progress.Text.EndsWith(Fonksiyonlar.BasitTMP("#f7ba0b", "45%", false), StringComparison.Ordinal)
            && (notice ? Notices(game).Any() : log == null || game.Env.Log.Contains(log)), seconds: 120, realWait: true);
        // A little more game time after the wait, so that a second notice or a late unwanted one
        // would be counted below.
        game.Step(0.2f);
        Assert.Equal(notice ? 1 : 0, Notices(game).Count());
        if (notice)
        {
            string text = GuncellemeVarYolu.NotMetni.Of(Notices(game).Single()).Text;
            Assert.Contains(Fonksiyonlar.BasitTMP("#a02128", "v6", false), text, StringComparison.Ordinal);
            // The reply goes into the expected text unchanged: for "7\n" the notice must hold
            // "v7\n", line break included.
            Assert.Contains(Fonksiyonlar.BasitTMP("#317f43", "v" + body, false), text, StringComparison.Ordinal);
        }
        if (log != null) Assert.Contains(game.Env.Log.Lines, l => l.StartsWith(log, StringComparison.Ordinal));
        else Assert.DoesNotContain(Menu_kod.BaglantiHatasi, game.Env.Log.Lines);
    }

    /// <summary>
    /// The expected positions fit x = -580 * (1 - percent / 100): 45 gives -580 + 261 = -319 and
    /// 100 gives 0. A percent that is no number leaves the bar at -580 but is still shown as text,
    /// 250 is held at 100, and a reply without '#' gives the failure text.
    /// </summary>
    [Theory]
    [InlineData("45#1.2", -319f, "v1.2", "45%")]
    [InlineData("100#2.0", 0f, "v2.0", "100%")]
    [InlineData("x#1", -580f, "v1", "x%")]
    [InlineData("250#<b>9</b>", 0f, "v<\u2060b>9<\u2060/b>", "100%")]
    [InlineData("45", null, null, null)]
    public void The_progress_reply_moves_the_bar_and_shows_the_version(string body, float? x, string? version, string? percent)
    {
        using var server = new TestServer(new() { [OnYuzAdresleri.SurumYolu] = (200, "6"), [OnYuzAdresleri.GuncellemeYolu] = (200, body) });
        using var game = Launch(server.Port);
        game.EnterMenu();
        Node menu = game.Panel("CanvasFAB_MENU")!;
        var text = MenuYolu.GuncellemeYazisi.Of(menu);
        string failure = Fonksiyonlar.BasitTMP("#EA4335", LangData.LangGET("site154_a2"), false);
        string end = x == null ? failure : Fonksiyonlar.BasitTMP("#f7ba0b", percent!, false);
        game.Until(() => text.Text.EndsWith(end, StringComparison.Ordinal), seconds: 120, realWait: true);
        // For the malformed reply, reaching the failure text is the whole check; there is no
        // position or version to compare.
        if (x == null) return;
        Assert.Equal(x.Value, MenuYolu.GuncellemeCizgisi.Of(menu).AnchoredPosition.X, 3);
        Assert.Contains(Fonksiyonlar.BasitTMP("#f7ba0b", version!, false), text.Text, StringComparison.Ordinal);
        Assert.EndsWith(Fonksiyonlar.BasitTMP("#f7ba0b", percent!, false), text.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_web_host_the_update_area_stays_quiet_and_the_link_buttons_are_unavailable()
    {
        using var game = new FrontEndGame(env => Services.Settings.Set(OnYuzAdresleri.MagazaAyari, "https://store.example/varnorix"));
        game.EnterMenu();
        // Three seconds pass both start delays, 0.1 s for the check and 1 s for the progress, so a
        // request made in spite of the missing host would be in Requested by now.
        game.Step(3f);
        Node menu = game.Panel("CanvasFAB_MENU")!;
        Assert.Equal("", MenuYolu.GuncellemeYazisi.Of(menu).Text);
        Assert.Empty(((ScriptedWebClient)Services.Web).Requested);
        Assert.DoesNotContain(game.Env.Log.Lines, l => l.Contains(Menu_kod.BaglantiHatasi, StringComparison.Ordinal));

        Button site = menu.Child(MenuYolu.Site).GetComponent<Button>()!, store = menu.Child(MenuYolu.Magaza).GetComponent<Button>()!;
        Assert.False(site.IsInteractable);
        Assert.True(store.IsInteractable);
        Assert.True(store.Press());
        Assert.Equal(["https://store.example/varnorix"], game.Links.Opened);

        FrontEndGame.Press(menu.Child(MenuYolu.Bilgi));
        game.Step();
        Node about = game.Panel("PANEL_KUTULAR_3X")!;
        Assert.False(KutuYolu.Dugme.Of(about, 2).IsInteractable);
    }

    [Fact]
    public void Without_a_server_both_requests_fail_quietly()
    {
        int port = TestServer.FreePort();
        using var game = new FrontEndGame(env =>
        {
            Services.Web = new HttpWebClient(() => Services.MainThread, allowLoopbackHttp: true);
            Services.Settings.Set(OnYuzAdresleri.WebHostAyari, "http://127.0.0.1:" + port);
        });
        game.EnterMenu();
        var text = MenuYolu.GuncellemeYazisi.Of(game.Panel("CanvasFAB_MENU")!);
        string failure = Fonksiyonlar.BasitTMP("#EA4335", LangData.LangGET("site154_a2"), false);
        // The progress text is compared as a whole here, so the failure message must stand alone,
        // and the log line shows that the build number request has failed too.
        game.Until(() => text.Text == failure && game.Env.Log.Contains(Menu_kod.BaglantiHatasi), seconds: 120, realWait: true);
        Assert.Empty(Notices(game));
    }

    /// <summary>
    /// A word joiner (U+2060) after each '&lt;' keeps the text readable but stops it from being a
    /// tag. NUL and carriage return are dropped, the line feed stays, and a text longer than the
    /// limit keeps its first characters.
    /// </summary>
    [Theory]
    [InlineData("plain", 64, "plain")]
    [InlineData("<color=red>x</color>", 64, "<\u2060color=red>x<\u2060/color>")]
    [InlineData("a\u0000b\r\nc", 64, "ab\nc")]
    [InlineData("0123456789", 4, "0123")]
    public void Outside_text_cannot_carry_markup_and_is_cut(string input, int max, string expected) =>
        Assert.Equal(expected, GuvenliMetin.Duz(input, max));
}
