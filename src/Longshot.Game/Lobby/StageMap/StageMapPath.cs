namespace Longshot.Game.Lobby;

/// <summary>
/// Where the stage map puts its points and the path between them. Points run in blocks of twenty, five rows
/// of four: every row alternates direction (each block starts left to right), even blocks run from the top row
/// down, odd blocks from the bottom row up, and each block fills one 720-wide page. Blocks are counted over the
/// whole stage table.
/// </summary>
public static class StageMapPath
{
    public const float PageWidth = 720f;
    public const float PageY = -60f;
    public const int PerRow = 4;
    public const int PerBlock = 20;
    /// <summary>Stages beyond this are not placed.</summary>
    public const int MaxStages = 300;
    /// <summary>The last point a connector starts from.</summary>
    public const int LastConnector = 298;

    public const float ColumnStep = 150f;
    public const float RowStep = 180f;
    public const float LineLength = 150f;
    public const float BridgeLength = 250f;
    public const float LineThickness = 1.7f;

    /// <summary>Local position on its page of the <paramref name="count"/>-th point placed (0 = the first).</summary>
    public static Vector3 PointPosition(int count)
    {
        int k = count % PerRow, r = count % PerBlock / PerRow;
        bool right = r % 2 == 0, down = count / PerBlock % 2 == 0;
        float x = right ? -225f + ColumnStep * k : 225f - ColumnStep * k;
        float y = down ? 350f - RowStep * r : -365f + RowStep * r;
        return new Vector3(x, y, 0f);
    }

    /// <summary>Local position of the page made <paramref name="pageCount"/>-th.</summary>
    public static Vector3 PagePosition(int pageCount) => new(PageWidth * pageCount, PageY, 0f);

    /// <summary>
    /// The connector that leaves point <paramref name="j"/>: its offset from the point, whether it is turned upright,
    /// and its length. Rows end in an upright piece to the next row; a block ends in a long piece that bridges to
    /// the next page.
    /// </summary>
    public static (Vector3 Offset, bool Upright, float Length) Connector(int j)
    {
        bool lineRight = j % PerBlock / PerRow % 2 == 0, lineDown = j / PerBlock % 2 == 0;
        var offset = j % PerRow == PerRow - 1
            ? new Vector3(0f, lineDown ? -75f : 75f, 0f)
            : new Vector3(lineRight ? 75f : -75f, 0f, 0f);
        bool upright = j % PerRow == PerRow - 1;
        if ((j + 1) % PerBlock != 0) return (offset, upright, LineLength);
        offset += new Vector3(150f, lineDown ? 75f : -75f, 0f);
        return (offset, false, BridgeLength);
    }

    /// <summary>The page to show: the current stage's, or the last page once every stage is cleared.</summary>
    public static int CurrentPage(int currentStageIndex, int stageCount, int pageCount)
    {
        int p = currentStageIndex / PerBlock;
        if (currentStageIndex >= stageCount) p--;
        return Math.Clamp(p, 0, Math.Max(0, pageCount - 1));
    }
}
