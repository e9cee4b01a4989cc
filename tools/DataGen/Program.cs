namespace Longshot.Tools.DataGen;

/// <summary>
/// Writes the data file from the rules in this folder. With --check it only compares, and fails when the
/// committed file is not what the rules give (so a hand edit of data.json is caught).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var check = args.Contains("--check");
        var repo = RepoPaths.FindRoot(AppContext.BaseDirectory) ?? RepoPaths.FindRoot(Environment.CurrentDirectory);
        if (repo == null)
        {
            Console.Error.WriteLine("Cannot find the repository (Longshot.sln) above " + AppContext.BaseDirectory);
            return 2;
        }

        string text;
        try
        {
            text = DataFileBuilder.Build(RepoPaths.StringsFolder(repo));
        }
        catch (InvalidDataException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }

        var output = RepoPaths.DataFile(repo);
        if (check)
        {
            var same = File.Exists(output) && File.ReadAllText(output) == text;
            Console.WriteLine(same ? "data.json is up to date." : "data.json differs from what the rules give: run tools/DataGen.");
            return same ? 0 : 1;
        }
        File.WriteAllText(output, text);
        Console.WriteLine("Wrote " + Path.GetRelativePath(repo, output));
        return 0;
    }
}
