using System.Numerics;

namespace Longshot.Desktop.Platform;

/// <summary>
/// Collects what the pointer and keys did between frames, from many polls, and hands it out one change per button
/// or key per frame. A click whose press and release both fall between two frames therefore reaches the game as a
/// press in one frame and a release in the next, never as nothing.
/// </summary>
internal sealed class InputEdgeQueue
{
    private readonly Queue<bool> pointerEdges = new();
    private readonly Dictionary<int, Queue<bool>> keyEdges = new();
    private bool pointerDown;          // as last observed from the device
    private bool pointerDownForGame;   // as last handed to the game
    private readonly HashSet<int> keysDown = new();

    /// <summary>Latest pointer position, pixels from the bottom left.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>One poll's view of the primary button and where the pointer is.</summary>
    public void ObservePointer(bool down, Vector2 position)
    {
        Position = position;
        if (down == pointerDown) return;
        pointerDown = down;
        pointerEdges.Enqueue(down);
    }

    public void ObserveKey(int key, bool down)
    {
        bool wasDown = keysDown.Contains(key);
        if (down == wasDown) return;
        if (down) keysDown.Add(key); else keysDown.Remove(key);
        Edges(key).Enqueue(down);
    }

    /// <summary>A key press the device queued (it may already be up again).</summary>
    public void ObserveKeyTap(int key)
    {
        if (keysDown.Contains(key)) return;
        var edges = Edges(key);
        edges.Enqueue(true);
        edges.Enqueue(false);
    }

    /// <summary>The change of the primary button this frame: true pressed, false released, null none.</summary>
    public bool? TakePointerEdge()
    {
        while (pointerEdges.Count > 0)
        {
            bool edge = pointerEdges.Dequeue();
            if (edge == pointerDownForGame) continue; // a duplicate of what the game already has
            pointerDownForGame = edge;
            return edge;
        }
        return null;
    }

    /// <summary>The keys that change this frame, each with its new state.</summary>
    public List<(int Key, bool Down)> TakeKeyEdges()
    {
        var result = new List<(int, bool)>();
        foreach (var (key, edges) in keyEdges)
            if (edges.Count > 0) result.Add((key, edges.Dequeue()));
        return result;
    }

    public bool PointerDownForGame => pointerDownForGame;

    private Queue<bool> Edges(int key)
    {
        if (!keyEdges.TryGetValue(key, out var q))
        {
            q = new Queue<bool>();
            keyEdges[key] = q;
        }
        return q;
    }
}
