/*
 * Hands a component's callbacks to one delegate as short words, so that a test can compare their
 * order with a list of strings; an exception from the delegate leaves through the callback.
 */
using FishHall.Engine.Contacts;
using FishHall.Engine.Scenes;

namespace FishHall.Tests.Engine;

/// <summary>A component that reports each of its steps by name.</summary>
internal sealed class Probe(Action<string> report) : Component
{
    protected override void OnCreate() => report("create");

    protected override void OnStart() => report("start");

    protected override void OnStep(float dt) => report("step");

    protected override void OnContact(BoxCollider other) => report($"contact {other.Object.Name}");

    protected override void OnEnd() => report("end");
}
