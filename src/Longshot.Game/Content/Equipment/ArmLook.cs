namespace Longshot.Game.Content;

/// <summary>One gear model: the sleeves, the gloves, a cuff band, and whether it wears ghillie strips.</summary>
internal sealed record ArmLook(string Name, string SleeveColor, string GloveColor, string CuffColor, bool Ghillie)
{
    /// <summary>Every gear of the data file.</summary>
    public static readonly ArmLook[] All =
    {
        new("Arm_0", "5C6B7A", "D9A27A", "5C6B7A", false),
        new("Arm_1", "2F3E5C", "D9A27A", "FFB800", false),
        new("Arm_2", "6B705C", "2B2B2B", "2B2B2B", false),
        new("Arm_3", "7A6A4F", "3B3026", "C2A878", false),
        new("Arm_4", "1E2126", "1E2126", "D7263D", false),
        new("Arm_5", "0F1B2D", "F2C14E", "F2C14E", false),
        new("Arm_6", "4B5320", "3B4A2F", "6B705C", true),
    };
}
