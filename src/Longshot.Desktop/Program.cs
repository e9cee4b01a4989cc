namespace Longshot.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        Console.WriteLine("Longshot");
        return 0;
    }
}
