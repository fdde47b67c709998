/*
 * Synthesises three mono 16-bit WAV files from arithmetic alone: a looping theme, a click and a
 * blast. Main asks Theme and Effects for float samples and hands each array to Wav.Write, which
 * scales it to its own peak, so amplitudes in a generator matter only relative to each other.
 * Program.Rate is shared by the generators and the file header and must be the same in both, or
 * pitch and length would shift. Noise comes from fixed seeds.
 */
namespace Varnorix.Tools.SoundBuilder;

/// <summary>Synthesises the game's sounds. Usage: SoundBuilder &lt;output folder&gt; (the assets' Sesler folder).</summary>
public static class Program
{
    public const int Rate = 22050;

    public static int Main(string[] args)
    {
        string outDir = args.Length > 0 ? args[0] : "assets/Sesler";
        Directory.CreateDirectory(outDir);
        Wav.Write(Path.Combine(outDir, "Ses_tema.wav"), Theme.Render(), Rate);
        Wav.Write(Path.Combine(outDir, "efekt_tik.wav"), Effects.Click(), Rate);
        Wav.Write(Path.Combine(outDir, "efekt_patlama.wav"), Effects.Blast(), Rate);
        Console.WriteLine("sounds written to " + outDir);
        return 0;
    }
}

static class Wav
{
    public static void Write(string path, float[] samples, int rate)
    {
        // Max throws on an empty array, so at least one sample is required. Pure silence has peak
        // 0 and takes gain 1 to avoid dividing by zero; otherwise the loudest sample lands at 0.89
        // of full scale.
        float peak = samples.Max(Math.Abs);
        float gain = peak > 0 ? 0.89f / peak : 1f;
        using var w = new BinaryWriter(File.Create(path));
        int bytes = samples.Length * 2;
        // The u8 literals write bare bytes, whereas a string would get a length prefix. 36 counts
        // the header bytes after this size field: 4 for WAVE, 24 for the fmt chunk and 8 for the
        // data chunk's header.
        w.Write("RIFF"u8); w.Write(36 + bytes); w.Write("WAVE"u8);
        // Chunk size 16, format 1 (PCM), one channel; then the rate, bytes per second, bytes per
        // sample frame and bits per sample.
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1);
        w.Write(rate); w.Write(rate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(bytes);
        foreach (float s in samples) w.Write((short)Math.Clamp(s * gain * 32767f, -32768f, 32767f));
    }
}

/// <summary>A slow, martial loop in D minor: pads, bass, timpani, snare and a horn line.</summary>
static class Theme
{
    const double Bpm = 84;
    const int Bars = 16;
    static readonly int[][] Chords = [[50, 53, 57], [46, 50, 53], [53, 57, 60], [48, 52, 55]]; // Dm Bb F C
    // Horn line for bars 9-16: (bar, beat, midi note, beats held)
    static readonly (int Bar, double Beat, int Note, double Len)[] Horn =
    [
        (8, 0, 62, 1.5), (8, 1.5, 65, 0.5), (8, 2, 69, 2),
        (9, 0, 67, 1), (9, 1, 65, 1), (9, 2, 62, 2),
        (10, 0, 65, 1.5), (10, 1.5, 67, 0.5), (10, 2, 69, 2),
        (11, 0, 72, 2), (11, 2, 67, 2),
        (12, 0, 69, 1.5), (12, 1.5, 70, 0.5), (12, 2, 69, 1), (12, 3, 67, 1),
        (13, 0, 65, 2), (13, 2, 62, 2),
        (14, 0, 65, 1), (14, 1, 67, 1), (14, 2, 69, 1), (14, 3, 72, 1),
        (15, 0, 74, 3), (15, 3, 69, 1),
    ];

    public static float[] Render()
    {
        double beat = 60.0 / Bpm;
        int length = (int)(Bars * 4 * beat * Program.Rate);
        var mix = new float[length + Program.Rate * 3]; // tail folded back for a seamless loop
        // One generator feeds both timpani and snare in call order, so adding or moving a hit
        // changes the noise of the later ones.
        var noise = new Random(7);
        for (int bar = 0; bar < Bars; bar++)
        {
            // Each chord lasts two bars, so the four span eight bars and play twice: bar 10 gives
            // 5 % 4 = 1, the second chord.
            int[] chord = Chords[bar / 2 % Chords.Length];
            double barStart = bar * 4 * beat;
            // The pad runs 0.6 s past its two bars, overlapping the next pad's 0.6 s fade-in.
            if (bar % 2 == 0)
                foreach (int n in chord) Add(mix, barStart, 8 * beat + 0.6, t => Pad(t, Freq(n), 8 * beat + 0.6) * 0.10);
            for (int b = 0; b < 4; b++)
            {
                double at = barStart + b * beat;
                Add(mix, at, beat * 0.95, t => Bass(t, Freq(chord[0] - 12)) * 0.22);
                if (b % 2 == 0) Add(mix, at, 1.2, t => Timpani(t, noise) * (b == 0 ? 0.45 : 0.3));
                if (bar >= 4)
                    for (int s = 0; s < 2; s++)
                        Add(mix, at + s * beat / 2, 0.12, t => Snare(t, noise) * (s == 0 ? 0.06 : 0.035));
            }
        }
        // Bars count from zero: (8, 1.5) starts at beat 33.5, about 23.9 s.
        foreach (var h in Horn)
            Add(mix, (h.Bar * 4 + h.Beat) * beat, h.Len * beat, t => HornVoice(t, Freq(h.Note), h.Len * beat) * 0.16);
        var loop = new float[length];
        // Whatever rings past the end is added to the start, so the tail carries on when the loop
        // restarts.
        for (int i = 0; i < mix.Length; i++) loop[i % length] += mix[i];
        return LowPass(loop, 0.35f);
    }

    /// <summary>
    /// Note 69 is 440 Hz and 12 steps halve or double it: 57 gives 220 Hz.
    /// </summary>
    static double Freq(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    /// <summary>
    /// Adds to what is already there, so voices layer. Each voice gets time from its own start, and
    /// samples beyond the buffer are dropped.
    /// </summary>
    static void Add(float[] mix, double start, double dur, Func<double, double> voice)
    {
        int from = (int)(start * Program.Rate), count = (int)(dur * Program.Rate);
        for (int i = 0; i < count && from + i < mix.Length; i++) mix[from + i] += (float)voice(i / (double)Program.Rate);
    }

    /// <summary>
    /// The phase counts cycles, not radians: 0.25 gives 0.5 and 0.75 gives -0.5.
    /// </summary>
    static double Saw(double phase) => 2 * (phase - Math.Floor(phase + 0.5));

    /// <summary>
    /// dur must match the length passed to Add, or the 0.5 s fade-out will not end at zero. The
    /// second saw is 0.3 % sharp, which makes the pair beat slowly, and the sine sits an octave
    /// below.
    /// </summary>
    static double Pad(double t, double f, double dur)
    {
        double env = Math.Min(1, t / 0.6) * Math.Min(1, (dur - t) / 0.5);
        double v = Saw(t * f) * 0.5 + Saw(t * f * 1.003) * 0.5 + Math.Sin(2 * Math.PI * f * 0.5 * t) * 0.6;
        return v * env;
    }

    /// <summary>
    /// The 10 ms ramp starts the note from zero, avoiding a click.
    /// </summary>
    static double Bass(double t, double f) =>
        (Math.Sin(2 * Math.PI * f * t) + 0.3 * Math.Sin(4 * Math.PI * f * t)) * Math.Exp(-t * 3.5) * Math.Min(1, t / 0.01);

    static double Timpani(double t, Random noise)
    {
        double f = 70 + 40 * Math.Exp(-t * 20);
        return (Math.Sin(2 * Math.PI * f * t) + 0.15 * (noise.NextDouble() * 2 - 1) * Math.Exp(-t * 30)) * Math.Exp(-t * 4);
    }

    static double Snare(double t, Random noise) => (noise.NextDouble() * 2 - 1) * Math.Exp(-t * 40);

    static double HornVoice(double t, double f, double dur)
    {
        // The last factor sways the loudness between 0.70 and 1.0 five times a second.
        double env = Math.Min(1, t / 0.08) * Math.Min(1, (dur - t) / 0.12) * (0.85 + 0.15 * Math.Sin(2 * Math.PI * 5 * t));
        double v = 0;
        for (int k = 1; k <= 6; k++) v += Math.Sin(2 * Math.PI * f * k * t) / (k * k * 0.6 + 0.4);
        return v * env;
    }

    /// <summary>
    /// Filters in place and returns the same array. Each output moves by the fraction a towards the
    /// input: with 0.35, a step from 0 to 1 gives 0.35, then 0.5775. A smaller a sounds duller.
    /// </summary>
    static float[] LowPass(float[] s, float a)
    {
        float y = 0;
        for (int i = 0; i < s.Length; i++) { y += a * (s[i] - y); s[i] = y; }
        return s;
    }
}

static class Effects
{
    public static float[] Click()
    {
        // 1102 samples, about 50 ms, by which time the decay has fallen to roughly 0.0025.
        var s = new float[Program.Rate / 20];
        for (int i = 0; i < s.Length; i++)
        {
            double t = i / (double)Program.Rate;
            s[i] = (float)(Math.Sin(2 * Math.PI * 1800 * t) * Math.Exp(-t * 120));
        }
        return s;
    }

    public static float[] Blast()
    {
        var rnd = new Random(3);
        var s = new float[Program.Rate * 3 / 2];
        float y = 0;
        for (int i = 0; i < s.Length; i++)
        {
            double t = i / (double)Program.Rate;
            float n = (float)(rnd.NextDouble() * 2 - 1);
            // Smoothing the white noise this heavily leaves mostly low rumble, to which the next
            // line adds a decaying sine.
            y += 0.08f * (n - y);
            s[i] = (float)(y * Math.Exp(-t * 3) + Math.Sin(2 * Math.PI * (50 + 30 * Math.Exp(-t * 8)) * t) * Math.Exp(-t * 5) * 0.6);
        }
        return s;
    }
}
