using Homeday.Engine.Platform;
using Homeday.Engine.Storage;

namespace Homeday.SaveStoreWriter;

/// <summary>
/// Writes ever more keys into a save store until it is killed, printing each round once its
/// writes have returned ("committed N ok"). The kill test checks that every round it saw
/// printed is still in the file afterwards. Resumes where the last run stopped.
/// </summary>
public static class Program
{
    private const string CountKey = "count";

    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: Homeday.SaveStoreWriter <data-directory>");
            return 2;
        }

        var log = new GameLog(null, toConsole: true, capture: false);
        var store = new SaveStore(args[0], log);
        for (var n = store.GetInt(CountKey); ; n++)
        {
            store.SetInt($"i{n}", n);
            store.SetFloat($"f{n}", n / 7f);
            store.SetString($"s{n}", $"value {n}");
            store.SetInt(CountKey, n + 1);
            Console.Out.WriteLine($"committed {n} ok");
            Console.Out.Flush();
        }
    }
}
