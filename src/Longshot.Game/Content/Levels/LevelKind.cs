namespace Longshot.Game.Content;

/// <summary>What a level template holds.</summary>
internal enum LevelKind
{
    /// <summary>One round board that stands still and takes every shot.</summary>
    Single,

    /// <summary>One round board sliding from side to side.</summary>
    SingleMoving,

    /// <summary>One board per bullet at rising distances; each falls when hit, and the stage ends with the last.</summary>
    Row,

    /// <summary>A row whose boards slide.</summary>
    RowMoving,

    /// <summary>A row of figure boards (paper figures outdoors).</summary>
    Figures,

    /// <summary>Boards that rise from behind cover at random, fall when hit and rise again later.</summary>
    PopUps,

    /// <summary>Boards that appear at random depths and cross the range, falling when hit.</summary>
    Spawner,
}
