using System.Collections;

namespace Longshot.Game.Foundation;

/// <summary>
/// An on-screen frame-rate counter: a small window, tinted by the rate, that can be dragged about. The rate is
/// averaged over <see cref="frequency"/> seconds of game time.
/// </summary>
public class HUDFPS : Behaviour
{
    internal static readonly Color Good = new(0f, 1f, 0f, 1f);
    internal static readonly Color Poor = new(1f, 0f, 0f, 1f);
    internal static readonly Color Bad = new(1f, 0.92156863f, 0.015686275f, 1f);

    public Rect startRect = new(10, 10, 75, 50);
    public bool updateColor = true;
    public bool allowDrag = true;
    public float frequency = 0.5f;
    public int nbDecimal = 1;

    private float accum;
    private int frames;
    private Color color = Color.white;
    private string sFPS = string.Empty;
    private int? styleFontSize;
    private bool isRedFrame;

    /// <summary>The figure shown, without its unit.</summary>
    internal string ShownRate => sFPS;

    internal Color Tint => color;

    internal bool IsRedFrame => isRedFrame;

    protected override void Start() => StartCoroutine(FPS());

    protected override void Update()
    {
        // At time scale 0 a frame has no game time: it adds nothing, and the last figure stays up.
        var delta = Time.deltaTime;
        if (delta <= 0f) return;
        accum += Time.timeScale / delta;
        frames++;
    }

    protected override void LateUpdate() => OnGUI();

    private IEnumerator FPS()
    {
        while (true)
        {
            if (frames > 0) Show(accum / frames);
            accum = 0f;
            frames = 0;
            yield return new WaitForSeconds(frequency);
        }
    }

    internal void Show(float fps)
    {
        int decimals = Math.Clamp(nbDecimal, 0, 10);
        sFPS = NumberDisplay.Format(fps, decimals == 0 ? "0" : "0." + new string('0', decimals));
        color = RateColor(fps);
        isRedFrame = fps >= 30f;
    }

    internal static Color RateColor(float fps) => fps >= 30f ? Good : fps > 10f ? Poor : Bad;

    private void OnGUI()
    {
        styleFontSize ??= 28;
        var tint = updateColor ? color : Color.white;
        startRect = DebugOverlay.Window(0, startRect, sFPS + " F", tint, styleFontSize.Value, allowDrag);
    }
}
