/*
 * Starts an engine with fixed seed 1 and no scene layouts, so a test adds its own components and
 * steps the frames itself.
 */
using System.Runtime.ExceptionServices;

namespace Craterfall.Tests;

/// <summary>A freshly started game with the real resources and nothing in its scene.</summary>
sealed class EmptyGame(Preferences? preferences = null, string systemLanguage = "en", string servicesHost = "localhost")
{
    /// <summary>
    /// Fault rethrows with the stack trace kept, so an exception handed to it surfaces in the test.
    /// </summary>
    public Engine Engine { get; } = new(
        new Host
        {
            Preferences = preferences ?? new Preferences(),
            SystemLanguage = systemLanguage,
            ServicesHost = servicesHost,
            Seed = 1,
            Fault = ExceptionDispatchInfo.Throw,
        },
        CraterfallGame.Resources,
        new Dictionary<string, Func<SceneLayout>>());

    public T Add<T>(T component) where T : Component => Engine.Scene.Root.AddChild(new Node()).Add(component);

    public void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
            Engine.RunFrame();
    }
}
