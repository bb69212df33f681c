/*
 * Finds the effect builders by reflection and runs each as its own test case. A case travels as
 * the text "Class.Method", which the test looks up again, invokes, spawns before a camera and
 * steps. The effect passes if the last frame holds at least one quad or mesh.
 */
using System.Reflection;
using Kelvaroshin.Content;
using Kelvaroshin.Content.Effects;

namespace Kelvaroshin.Tests.Content.Effects;

public sealed class EffectBuilderTests
{
    public static TheoryData<string> Builders =>
        [.. BuilderMethods().Select(method => $"{method.DeclaringType!.Name}.{method.Name}")];

    [Theory]
    [MemberData(nameof(Builders))]
    public void EveryEffectBuildsPlaysAndShowsSomething(string name)
    {
        using var game = Games.Empty();
        var camera = Games.Spawn("Camera");
        camera.Add(new Camera());
        camera.Transform.Position = new(0, 4, -6);
        camera.Transform.LookAt(new(0, 0.5f, 0));
        // Single throws if two builders share a class and a name, so overloads cannot both be
        // builders.
        var method = BuilderMethods().Single(method => $"{method.DeclaringType!.Name}.{method.Name}" == name);
        var effect = Stage.Spawn(
            (SceneObject)method.Invoke(null, method.GetParameters().Length == 0 ? [] : [Color.White])!
        );
        foreach (var particles in effect.FindAllInTree<ParticleEffect>())
            particles.Play();
        // The lines are given three points here, in place of the game code that would set them.
        foreach (var line in effect.FindAllInTree<Line>())
            line.Points.AddRange([new(-1, 1, 0), new(0, 1.3f, 0), new(1, 1, 0)]);
        game.StepSeconds(0.1f);
        effect.Transform.Position += Vector3.UnitX;
        var drawn = new Counter();
        game.Step(drawn);
        Assert.True(drawn.Quads > 0, $"{name} shows nothing");
    }

    sealed class Counter : IDrawTarget
    {
        public int Quads { get; private set; }

        /// <summary>
        /// Each frame replaces the count, so it tells of the last frame drawn and not of a total.
        /// </summary>
        public void Draw(DrawList frame) =>
            Quads = frame.EffectQuads.Count + frame.WorldQuads.Count + frame.Meshes.Count;
    }

    /// <summary>
    /// A public static method in exactly this namespace that returns a SceneObject and takes
    /// nothing or one Color. One with other parameters is left out without a word, so it would go
    /// untested.
    /// </summary>
    static IEnumerable<MethodInfo> BuilderMethods() =>
        typeof(EffectKit)
            .Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(EffectKit).Namespace)
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public))
            .Where(method =>
                method.ReturnType == typeof(SceneObject)
                && method.GetParameters().All(parameter => parameter.ParameterType == typeof(Color))
                && method.GetParameters().Length <= 1
            );
}
