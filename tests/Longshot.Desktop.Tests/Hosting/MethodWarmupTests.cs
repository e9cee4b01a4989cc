/*
 * Checks the ahead-of-time compile pass over whole assemblies: the methods it selects must be
 * concrete and closed over their generics, the number prepared must equal the number selected, and
 * preparing a type must leave its static constructor unrun.
 */
using System.Reflection;
using Longshot.Desktop.Hosting;

namespace Longshot.Desktop.Tests.Hosting;

public class MethodWarmupTests
{
    [Fact]
    public void EveryMethodOfTheGameThatIsTakenCompilesOnItsOwn()
    {
        foreach (var assembly in new[] { typeof(Longshot.Engine.Core.GameHost).Assembly, typeof(Longshot.Game.Content.GameBoot).Assembly })
        {
            var methods = MethodWarmup.Methods(assembly).ToList();
            Assert.NotEmpty(methods);
            Assert.DoesNotContain(methods, m => m.IsAbstract || m.ContainsGenericParameters || m.DeclaringType!.ContainsGenericParameters);
            Assert.Equal(methods.Count, MethodWarmup.Prepare(assembly));
        }
    }

    [Fact]
    public void CompilingAheadRunsNoStaticConstructor()
    {
        // The pass takes the methods of game types whose static constructors must run on the main thread, in order.
        MethodWarmup.Prepare(typeof(WithStaticConstructor).Assembly);
        // Prepare has covered this test assembly, nested class included, yet the flag is still
        // false. The call to Twice is the first real use, so it sets the flag.
        Assert.False(StaticConstructorRan);
        Assert.Equal(2, WithStaticConstructor.Twice(1));
        Assert.True(StaticConstructorRan);
    }

    internal static bool StaticConstructorRan;

    private static class WithStaticConstructor
    {
        static WithStaticConstructor() => StaticConstructorRan = true;

        public static int Twice(int x) => x * 2;
    }
}
