namespace Longshot.Tools.DataGen;

/// <summary>A value that runs from <see cref="From"/> at the first stage to <see cref="To"/> at the last, bending by <see cref="Power"/>.</summary>
public readonly record struct Curve(double From, double To, double Power = 1)
{
    public double At(double t) => From + (To - From) * Math.Pow(Math.Clamp(t, 0, 1), Power);
}

/// <summary>
/// The progression of the whole game in one place. Every stage, level and reward of the data file follows from
/// these figures; a balance change is an edit here and a run of the generator.
/// </summary>
public static class Rules
{
    public const int StageCount = 300;

    /// <summary>Stages per map page; the blocks cycle through <see cref="Maps"/>.</summary>
    public const int BlockSize = 20;

    public static readonly string[] Maps = { "OutDoorStadiumMap", "InDoorStadiumMap", "NightCityMap" };

    /// <summary>
    /// Metres from the shooter to the far edge of the target band. The wind's drift grows with the square of the
    /// distance, so the range climbs quickly over the first <see cref="ClimbStages"/> stages (where the wind is
    /// learnt) and then slowly: the far edge at the last stage is about where the strongest wind carries a centre
    /// shot one board radius aside.
    /// </summary>
    public const int ClimbStages = 10;
    public static readonly Curve FarDistanceClimb = new(80, 200);
    public static readonly Curve FarDistance = new(200, 425);

    /// <summary>The depth of the target band, near edge to far edge.</summary>
    public static readonly Curve DistanceSpan = new(40, 110);

    /// <summary>
    /// The first stages are shot without wind; over the rest of the climb the strongest wind rises to its full
    /// strength, which then grows only a little (the range does the rest). The weakest wind of a stage is a share
    /// of its strongest: a wide spread early, steadier later.
    /// </summary>
    public const int CalmStages = 5;
    public static readonly Curve WindMaxClimb = new(0.6, 1.6);
    public static readonly Curve WindMax = new(1.6, 1.7);
    public static readonly Curve WindMinShare = new(0.3, 0.6);

    public static readonly Curve Bullets = new(5, 8);

    /// <summary>The first stages have no time limit; after them, this many seconds per bullet.</summary>
    public const int UntimedStages = 10;
    public static readonly Curve SecondsPerBullet = new(16, 11);

    /// <summary>Medal scores as shares of the best possible score (12 a bullet).</summary>
    public const int BestRing = 12;
    public static readonly Curve BronzeShare = new(0.40, 0.55);
    public static readonly Curve SilverShare = new(0.55, 0.68);
    public static readonly Curve GoldShare = new(0.70, 0.80);

    /// <summary>Gold for a bronze medal; silver and gold pay these multiples of it.</summary>
    public static readonly Curve BronzeGold = new(60, 4000, 1.5);
    public const double SilverGoldFactor = 1.5;
    public const double GoldGoldFactor = 2.2;

    /// <summary>Experience of a first clear (at least 10, so the result's count-up always runs).</summary>
    public static readonly Curve Experience = new(10, 200, 1.5);

    /// <summary>Levels 1 to <see cref="LevelCount"/>; the top level comes with the first clear of stage
    /// <see cref="TopLevelStage"/>, level 2 with that of stage <see cref="SecondLevelStage"/>.</summary>
    public const int LevelCount = 100;
    public const int TopLevelStage = 290;
    public const int SecondLevelStage = 2;
}
