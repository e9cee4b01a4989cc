namespace Longshot.Desktop.Tests.Hosting;

/// <summary>
/// The screenshot a window test checks: the one CI's smoke run names in an environment variable, or else one
/// taken here in a fresh temporary folder (removed with this object); the test is skipped when there is no
/// virtual X server to take one.
/// </summary>
internal sealed class WindowShot : IDisposable
{
    private readonly string? temp;

    private WindowShot(string png, string? temp)
    {
        Png = png;
        this.temp = temp;
    }

    public string Png { get; }

    /// <summary>
    /// The picture named in <paramref name="variable"/>; else <paramref name="take"/> is given a picture path named
    /// <paramref name="file"/> and a data folder in a new temporary folder.
    /// </summary>
    public static WindowShot Get(string variable, string prefix, string file, Action<string, string> take)
    {
        var png = Environment.GetEnvironmentVariable(variable);
        if (!string.IsNullOrEmpty(png)) return new WindowShot(png, null);
        WindowRun.RequireDisplay();
        var temp = Directory.CreateTempSubdirectory(prefix).FullName;
        var shot = new WindowShot(Path.Combine(temp, file), temp);
        try
        {
            take(shot.Png, Path.Combine(temp, "data"));
        }
        catch
        {
            shot.Dispose();
            throw;
        }
        return shot;
    }

    public void Dispose()
    {
        if (temp != null) Directory.Delete(temp, true);
    }
}
