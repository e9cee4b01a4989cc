using System.Collections;
using System.Numerics;
using Longshot.Engine.Core;

namespace Longshot.Benchmarks;

/// <summary>A typical small script: turns a little every frame and runs one routine that yields every frame.</summary>
public sealed class Spinner : Behaviour
{
    public int Ticks;

    protected override void Start() => StartCoroutine(Pulse());

    protected override void Update() => transform.localPosition += new Vector3(0f, 0f, 0.001f);

    private IEnumerator Pulse()
    {
        while (true)
        {
            Ticks++;
            yield return null;
        }
    }
}
