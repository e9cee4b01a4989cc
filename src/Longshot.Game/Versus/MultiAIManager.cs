namespace Longshot.Game.Versus;

/// <summary>
/// The AI rival's brain in a versus match: before each of its shots it picks the ring of the rival's board it
/// hits and the exact point, from fixed centres with small random offsets that depend on the table, the
/// shoot-off and the player's last score. It also holds the flag of a running AI match, the AI's country codes
/// and first names. The shooter does the turning and firing and asks here for the point.
/// </summary>
public class MultiAIManager : Behaviour
{
    private static MultiAIManager? _instance;

    public bool isMultiAIStart;

    /// <summary>Seconds in the versus wait room before the AI rival is met.</summary>
    public int multiAIWaitingTime = 15;

    /// <summary>The player's last score (-1 after the AI's own shot); it steers the AI's ring.</summary>
    public int mybeforScore;

    // The centres on the rival's board, in world units: rings 8 to 10 share one centre, 11 and 12 the head's.
    public float ai_10PointTargetCenter_x = TenCentre.X;
    public float ai_10PointTargetCenter_y = TenCentre.Y;
    public float ai_12PointTargetCenter_x = TwelveCentre.X;
    public float ai_12PointTargetCenter_y = TwelveCentre.Y;

    // Depth of the aim point by table: the front of the rival's board on the first, second and every later table.
    public float ai_Multi_Easy_TargetCenter_z = EasyZ;
    public float ai_Multi_Normal_TargetCenter_z = NormalZ;
    public float ai_Multi_Hard_TargetCenter_z = HardZ;

    /// <summary>The ring of the last choice: 8 to 12 (11 aims at the head's centre too); 0 before any.</summary>
    public int targetNo;

    /// <summary>First names for an AI rival; two occur twice (positions 2 and 4, 16 and 18, counted from 1).</summary>
    public string[] aiPlayerNames =
    {
        "James", "Olivia", "Liam", "Olivia", "Noah", "Emma", "Lucas", "Ava", "Ethan", "Mia",
        "Mason", "Sophia", "Logan", "Amelia", "Jacob", "Evelyn", "Harper", "Evelyn", "Daniel", "Henry",
        "Abigail", "Jack", "Emily", "Owen", "Ella", "Samuel", "Grace", "Wyatt", "Chloe", "Leo",
        "Lily", "Isaac", "Zoe", "Nathan", "Hannah", "Caleb", "Nora", "Ryan", "Layla", "Adam",
        "Ruby", "Julian", "Alice", "Aaron", "Clara", "Miles", "Stella", "Eli", "Lucy", "Connor",
        "Anna", "Jason", "Sadie", "Dylan", "Violet", "Hunter", "Ivy", "Carter", "Aria", "Jordan",
    };

    public string[] aiPlayerCountryCodes = { "UN", "US" };

    /// <summary>The name the AI rival of the running match goes by (drawn when it is met); empty before.</summary>
    public string aiPlayerName = string.Empty;

    public static readonly Vector2 TenCentre = new(0f, 1.425f);
    public static readonly Vector2 TwelveCentre = new(0f, 2.4f);
    public const float EasyZ = 14.99f;
    public const float NormalZ = 20.28f;
    public const float HardZ = 29.99f;

    public const string IconPathPrefix = "Graphics/Texture/GooglePlayerIcon/icon_";

    public static MultiAIManager Instance => PersistentSingleton.Get(ref _instance, nameof(MultiAIManager));

    protected override void Awake()
    {
        if (!Alive(_instance)) _instance = this;
    }

    public void Initialize()
    {
        isMultiAIStart = false;
        mybeforScore = 0;
        targetNo = 0;
    }

    public void Reset()
    {
        isMultiAIStart = false;
        mybeforScore = 0;
    }

    /// <summary>The point the AI's next shot hits, in world units; sets <see cref="targetNo"/>.</summary>
    public Vector3 GetAiTargetPosition()
    {
        // Both coin flips come first, on every call, whether or not they are used.
        int a = Rng.Range(0, 2);
        int b = Rng.Range(0, 2);
        var mode = GameManager.Instance.gamePlayMode;
        float x, y;
        if (NetworkManager.Instance.isDeathMatch)
        {
            x = Jitter(ai_12PointTargetCenter_x, 0.03f);
            y = Jitter(ai_12PointTargetCenter_y, 0.05f);
            targetNo = 12;
        }
        else
        {
            targetNo = ChooseRing(mode);
            if (targetNo >= 11)
            {
                bool easy = mode == GamePlayMode.Multi_1;
                x = Jitter(ai_12PointTargetCenter_x, easy ? 0.03f : 0.05f);
                y = Jitter(ai_12PointTargetCenter_y, easy ? 0.05f : 0.07f);
            }
            else
            {
                int step = 10 - targetNo;
                x = ai_10PointTargetCenter_x + (b == 1 ? 1f : -1f) * step * 0.03f;
                y = ai_10PointTargetCenter_y + (a == 1 ? 1f : -1f) * step * 0.05f;
            }
        }
        x = (float)Math.Round((double)x, 3, MidpointRounding.ToEven);
        y = (float)Math.Round((double)y, 3, MidpointRounding.ToEven);
        float z = mode switch
        {
            GamePlayMode.Multi_1 => ai_Multi_Easy_TargetCenter_z,
            GamePlayMode.Multi_2 => ai_Multi_Normal_TargetCenter_z,
            _ => ai_Multi_Hard_TargetCenter_z,
        };
        return new Vector3(x, y, z);
    }

    // The first table stays at or below the player's last score (8 to 10 after a low one); the others answer a
    // 10 with 10 to 12 and anything higher with the head.
    private int ChooseRing(GamePlayMode mode)
    {
        if (mode == GamePlayMode.Multi_1) return mybeforScore < 8 ? Rng.Range(8, 11) : Rng.Range(8, mybeforScore + 1);
        if (mybeforScore >= 11) return 12;
        return mybeforScore == 10 ? Rng.Range(10, 13) : Rng.Range(8, 11);
    }

    private static float Jitter(float centre, float reach) => Rng.Range(centre - reach, centre + reach);

    /// <summary>The ring to turn towards: 11 counts as the head (12).</summary>
    public int GetTargetNo() => targetNo == 11 ? 12 : targetNo;

    public string GetAIPlaterCountryCode() => aiPlayerCountryCodes[Rng.Range(0, aiPlayerCountryCodes.Length)];

    public string GetAIPlaterName() => aiPlayerNames[Rng.Range(0, aiPlayerNames.Length)];

    /// <summary>One of ten player icons, or null when the asset is missing or no texture.</summary>
    public Texture2D? GetAIPlaterIcon() =>
        Common.ResourceLoad(IconPathPrefix + Rng.Range(0, 10).ToString(System.Globalization.CultureInfo.InvariantCulture)) as Texture2D;
}
