namespace Longshot.Game.Foundation;

/// <summary>F9 writes the screen to "screenshot&lt;n&gt;.png" in the working folder, never over an earlier capture.</summary>
public class TakeScreenshot : Behaviour
{
    public int screenshotCount;

    /// <summary>Whether a file of that name exists already (tests give their own folder).</summary>
    internal static Func<string, bool> FileExists { get; set; } = File.Exists;

    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.F9)) return;
        ScreenCapture.CaptureScreenshot(NextFileName());
    }

    internal string NextFileName()
    {
        string name;
        do
        {
            screenshotCount++;
            name = "screenshot" + screenshotCount.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".png";
        }
        while (FileExists(name));
        return name;
    }
}
