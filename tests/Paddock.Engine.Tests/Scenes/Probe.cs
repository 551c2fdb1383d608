/*
 * Passes a fixed word to the given delegate from each overridden hook, so a test can read which
 * hooks ran and in what order.
 */
namespace Paddock.Engine.Tests.Scenes;

/// <summary>Reports each of its hooks by name.</summary>
internal sealed class Probe(Action<string> report) : Component
{
    protected override void OnCreate() => report("create");

    protected override void OnStart() => report("start");

    protected override void Update() => report("update");

    protected override void LateUpdate() => report("late");

    protected override void OnDestroy() => report("destroy");
}
