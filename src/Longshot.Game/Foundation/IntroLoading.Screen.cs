namespace Longshot.Game.Foundation;

// The loading screen's widgets, bound in the scene.
public partial class IntroLoading
{
    /// <summary>How fast the bar catches up with the progress, in bar lengths a second.</summary>
    private const float BarSpeed = 1.5f;

    public UILabel? loadingLabel;
    public UILabel? versionLabel;
    public UILabel? loadingLabelDesc;
    public UIRoot? uiRoot;
    public UIWidget? topRightAnchor;

    /// <summary>The bar under the loading line; it follows <see cref="Progress"/>.</summary>
    public UIProgressBar? progressBar;

    protected override void Update()
    {
        if (!Alive(progressBar)) return;
        var shown = progressBar!.value;
        if (shown < Progress) progressBar.value = MathF.Min(Progress, shown + BarSpeed * Time.unscaledDeltaTime);
    }

    partial void OnLoadingLine(string text)
    {
        if (Alive(loadingLabel)) loadingLabel!.text = text;
    }

    partial void OnStepLine(string text)
    {
        if (Alive(loadingLabelDesc)) loadingLabelDesc!.text = text;
    }
}
