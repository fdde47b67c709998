using Varnorix.Engine.Window;

namespace Varnorix.App;

public static class Program
{
    public static int Main(string[] args)
    {
        int smoke = Array.IndexOf(args, "--smoke");
        if (smoke >= 0)
        {
            string shot = smoke + 1 < args.Length ? args[smoke + 1] : "out/smoke.png";
            return WindowSmoke.Run(shot);
        }
        return WindowSmoke.Run("out/last-frame.png", frames: int.MaxValue);
    }
}
