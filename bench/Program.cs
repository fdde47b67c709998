namespace Varnorix.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Varnorix benchmarks: nothing registered yet");
        return 0;
    }
}
