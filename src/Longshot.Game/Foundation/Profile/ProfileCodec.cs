using System.Text;

namespace Longshot.Game.Foundation;

/// <summary>
/// The stored bytes of a profile: a tag, a format number and a field count, then the fields in declaration
/// order, arrays with their length. Fields are only ever appended, so a record from before a field existed
/// simply has fewer of them and the reader leaves the rest at a new object's values; a record from a later
/// version has more, and the trailing ones it does not know are ignored.
/// </summary>
internal static class ProfileCodec
{
    private static readonly byte[] Tag = "LSPF"u8.ToArray();

    /// <summary>Changes only if the layout stops being "fields appended in order".</summary>
    private const byte Format = 1;

    /// <summary>Refuses a length that no profile can have rather than allocating it.</summary>
    private const int MaxArrayLength = 4096;

    private delegate void Write(BinaryWriter w, UserInfo u);

    private delegate void Read(BinaryReader r, UserInfo u);

    // Declaration order of the profile; new fields go at the end, never in between.
    private static readonly (Write Write, Read Read)[] Fields =
    {
        ((w, u) => w.Write(u.level), (r, u) => u.level = r.ReadInt32()),
        ((w, u) => w.Write(u.expValue), (r, u) => u.expValue = r.ReadInt32()),
        ((w, u) => WriteInts(w, u.riffleDurability), (r, u) => u.riffleDurability = Slots(ReadInts(r), UserInfo.NotOwned)),
        ((w, u) => WriteBools(w, u.scope), (r, u) => u.scope = Slots(ReadBools(r), false)),
        ((w, u) => WriteInts(w, u.bulletCount), (r, u) => u.bulletCount = Slots(ReadInts(r), 0)),
        ((w, u) => WriteBools(w, u.arm), (r, u) => u.arm = Slots(ReadBools(r), false)),
        ((w, u) => w.Write(u.currentRiffleIndex), (r, u) => u.currentRiffleIndex = r.ReadInt32()),
        ((w, u) => w.Write(u.currentScopeIndex), (r, u) => u.currentScopeIndex = r.ReadInt32()),
        ((w, u) => w.Write(u.currentBulletIndex), (r, u) => u.currentBulletIndex = r.ReadInt32()),
        ((w, u) => w.Write(u.currentArmIndex), (r, u) => u.currentArmIndex = r.ReadInt32()),
        ((w, u) => WriteMedals(w, u.currentMedalTypes), (r, u) => u.currentMedalTypes = ReadMedals(r)),
        ((w, u) => w.Write(u.isAutoRepair), (r, u) => u.isAutoRepair = r.ReadBoolean()),
        ((w, u) => w.Write(u.currentStageIndex), (r, u) => u.currentStageIndex = r.ReadInt32()),
        ((w, u) => w.Write(u.gold), (r, u) => u.gold = r.ReadInt32()),
        ((w, u) => w.Write(u.cash), (r, u) => u.cash = r.ReadInt32()),
        ((w, u) => w.Write(u.noWindItemCount), (r, u) => u.noWindItemCount = r.ReadInt32()),
        ((w, u) => w.Write(u.zoomItemCount), (r, u) => u.zoomItemCount = r.ReadInt32()),
        ((w, u) => w.Write(u.countryCode), (r, u) => u.countryCode = r.ReadString()),
        ((w, u) => w.Write(u.firstStagePoint), (r, u) => u.firstStagePoint = r.ReadInt32()),
        ((w, u) => w.Write(u.firstMissShot), (r, u) => u.firstMissShot = r.ReadBoolean()),
        ((w, u) => w.Write(u.battleStackPoint), (r, u) => u.battleStackPoint = r.ReadInt32()),
        ((w, u) => w.Write(u.showRewardVideoTime), (r, u) => u.showRewardVideoTime = r.ReadInt64()),
        ((w, u) => w.Write(u.saveDate), (r, u) => u.saveDate = r.ReadInt64()),
        ((w, u) => w.Write(u.userUUID), (r, u) => u.userUUID = r.ReadString()),
        ((w, u) => WriteInts(w, u.singleModeBestScore), (r, u) => u.singleModeBestScore = SingleModeSlots(ReadInts(r))),
        ((w, u) => w.Write(u.battleStackPointTypeLong), (r, u) => u.battleStackPointTypeLong = r.ReadInt64()),
    };

    /// <summary>How many fields this version writes.</summary>
    public static int FieldCount => Fields.Length;

    public static byte[] Encode(UserInfo profile) => Encode(profile, Fields.Length);

    /// <summary>Writes only the first <paramref name="fieldCount"/> fields, as an earlier version did.</summary>
    internal static byte[] Encode(UserInfo profile, int fieldCount)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Tag);
            writer.Write(Format);
            writer.Write(fieldCount);
            for (var i = 0; i < fieldCount; i++) Fields[i].Write(writer, profile);
        }
        return stream.ToArray();
    }

    /// <summary>The profile in <paramref name="bytes"/>; throws <see cref="FormatException"/> when they are not one.</summary>
    public static UserInfo Decode(byte[] bytes)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes, writable: false), Encoding.UTF8);
            if (!reader.ReadBytes(Tag.Length).AsSpan().SequenceEqual(Tag)) throw new FormatException("not a stored profile");
            var format = reader.ReadByte();
            if (format != Format) throw new FormatException("unknown profile format " + format);
            var count = reader.ReadInt32();
            if (count < 1) throw new FormatException("a profile without fields");

            var profile = new UserInfo();
            for (var i = 0; i < Math.Min(count, Fields.Length); i++) Fields[i].Read(reader, profile);
            if (count <= Fields.Length && reader.BaseStream.Position != reader.BaseStream.Length)
                throw new FormatException("bytes left over after the last field");
            return profile;
        }
        catch (EndOfStreamException)
        {
            throw new FormatException("the stored profile is cut short");
        }
        catch (IOException e)
        {
            throw new FormatException("the stored profile is damaged: " + e.Message);
        }
    }

    private static void WriteInts(BinaryWriter w, int[] values)
    {
        w.Write(values.Length);
        foreach (var v in values) w.Write(v);
    }

    private static void WriteBools(BinaryWriter w, bool[] values)
    {
        w.Write(values.Length);
        foreach (var v in values) w.Write(v);
    }

    private static void WriteMedals(BinaryWriter w, MedalType[] values)
    {
        w.Write(values.Length);
        foreach (var v in values) w.Write((int)v);
    }

    private static int[] ReadInts(BinaryReader r)
    {
        var values = new int[ReadLength(r)];
        for (var i = 0; i < values.Length; i++) values[i] = r.ReadInt32();
        return values;
    }

    private static bool[] ReadBools(BinaryReader r)
    {
        var values = new bool[ReadLength(r)];
        for (var i = 0; i < values.Length; i++) values[i] = r.ReadBoolean();
        return values;
    }

    private static MedalType[] ReadMedals(BinaryReader r)
    {
        var values = new MedalType[ReadLength(r)];
        for (var i = 0; i < values.Length; i++)
        {
            var medal = r.ReadInt32();
            values[i] = medal is >= 0 and <= (int)MedalType.Size ? (MedalType)medal : MedalType.Size;
        }
        return values;
    }

    private static int ReadLength(BinaryReader r)
    {
        var length = r.ReadInt32();
        if (length < 0 || length > MaxArrayLength) throw new FormatException("an array length of " + length);
        return length;
    }

    // Item arrays always have one slot per item index the game knows; slots a record lacks take "none".
    private static T[] Slots<T>(T[] stored, T none)
    {
        var slots = new T[Common.maxItemCount];
        Array.Fill(slots, none);
        Array.Copy(stored, slots, Math.Min(stored.Length, slots.Length));
        return slots;
    }

    private static int[] SingleModeSlots(int[] stored)
    {
        var slots = new int[Common.maxSingleModeCount];
        Array.Copy(stored, slots, Math.Min(stored.Length, slots.Length));
        return slots;
    }
}
