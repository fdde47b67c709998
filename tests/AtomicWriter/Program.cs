// Rewrites one file over and over with two alternating contents until it is killed.
// The atomic-file test starts it, kills it at a random moment and checks what is left.
using Varnorix.AtomicWriter;
using Varnorix.Engine.Platform;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Varnorix.AtomicWriter <file>");
    return 2;
}

string path = args[0];
byte[] first = AtomicWriterContents.First;
byte[] second = AtomicWriterContents.Second;
for (long round = 0; ; round++)
{
    AtomicFile.WriteAllBytes(path, round % 2 == 0 ? second : first);
    if (round == 0)
    {
        Console.Out.WriteLine("ready");
        Console.Out.Flush();
    }
}
