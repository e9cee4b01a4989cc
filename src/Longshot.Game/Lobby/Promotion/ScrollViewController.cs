namespace Longshot.Game.Lobby;

/// <summary>
/// A three-page carousel that runs by itself: page 0 shows for a second, the strip glides to page 1 and stays
/// until 5 s, glides to page 2, and jumps back to page 0 at 10 s. The dark dot marks the page shown, and the
/// pop-up page reads the page index from <see cref="UISdkInterstitial._index"/>, which both carousels keep to a
/// page that has a game (<see cref="UISdkInterstitial.ClampIndex"/>). The pop-up page cycles by its own clock;
/// this carousel is for a promotion page of the lobby.
/// </summary>
public class ScrollViewController : Behaviour
{
    public const float PageOffset = 892f;
    public const float SmoothTime = 0.3f;

    public Transform? content;
    public float distance;
    public Vector3 contentVec;
    public float bounceFri;
    public float time;
    public UIWidget? dot1;
    public UIWidget? dot2;
    public UIWidget? dot3;

    private static readonly Color Dark = new(0f, 0f, 0f, 255f);
    private static readonly Color Light = new(255f, 255f, 255f, 255f);

    protected override void Start()
    {
        distance = PageOffset;
        UISdkInterstitial._index = 0;
        Place();
        MarkDot(dot1);
    }

    protected override void Update()
    {
        time += Time.deltaTime;
        if (time > 1f && distance >= 0f)
        {
            distance = Mathx.SmoothDamp(distance, 0f, ref bounceFri, SmoothTime);
            MarkDot(dot2);
            UISdkInterstitial._index = UISdkInterstitial.ClampIndex(1);
        }
        if (time > 5f && time < 10f)
        {
            distance = Mathx.SmoothDamp(distance, -PageOffset, ref bounceFri, SmoothTime);
            MarkDot(dot3);
            UISdkInterstitial._index = UISdkInterstitial.ClampIndex(2);
        }
        if (time > 10f)
        {
            distance = PageOffset;
            MarkDot(dot1);
            time = 0f;
            UISdkInterstitial._index = 0;
        }
        Place();
    }

    private void Place()
    {
        contentVec = new Vector3(distance, 0f, 0f);
        if (content is not null) content.localPosition = contentVec;
    }

    private void MarkDot(UIWidget? dark)
    {
        foreach (var dot in new[] { dot1, dot2, dot3 })
            if (dot is not null) dot.color = ReferenceEquals(dot, dark) ? Dark : Light;
    }
}
