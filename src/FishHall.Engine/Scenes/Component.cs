using FishHall.Engine.Contacts;
using FishHall.Engine.Timing;
using Microsoft.Extensions.Logging;

namespace FishHall.Engine.Scenes;

/// <summary>One behaviour of a scene object. A fault in any of its steps is logged, and the world goes on.</summary>
public abstract class Component : IDestroyable
{
    private SceneObject? attachedTo;

    // The object's ActiveInTree, kept here too, since a step asks it of every component and the object lies elsewhere in memory.
    private bool isOnActiveObject;

    /// <summary>The object that carries the component.</summary>
    public SceneObject Object => attachedTo ?? throw new InvalidOperationException($"This {GetType().Name} is on no object.");

    public World World => Object.World;

    /// <summary>While false, the component is not started, stepped, drawn or touched.</summary>
    [Setting]
    public bool Enabled
    {
        get;
        set
        {
            if (value && !field)
            {
                attachedTo?.World.Lifecycle.MayStart();
            }

            field = value;
        }
    } = true;

    public bool IsDestroyed => attachedTo is { IsDestroyed: true };

    /// <summary>The component is enabled, on an object that is in play.</summary>
    public bool IsRunning => Enabled && isOnActiveObject;

    protected internal virtual StepPhase Phase => StepPhase.Logic;

    protected ILogger Log => World.Log;

    /// <summary>False while the settings are being applied, and in the content tool.</summary>
    protected bool IsAttached => attachedTo is not null;

    /// <summary>Runs the routine up to its first wait. It is dropped if the object is hidden or destroyed before it ends.</summary>
    public void StartRoutine(IEnumerable<Wait> routine) => World.Routines.Start(this, routine);

    internal void AttachTo(SceneObject owner) => (attachedTo, isOnActiveObject) = (owner, owner.ActiveInTree);

    internal void NoteObjectActive(bool active) => isOnActiveObject = active;

    /// <summary>The creation step: runs once, as soon as the whole scene or copy stands, active or not.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>The start step: runs once, in the first step in which the component is running.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>The fixed-rate step. Every step has the same length, so it runs just before each <see cref="OnStep"/>.</summary>
    protected internal virtual void OnFixedStep()
    {
    }

    protected internal virtual void OnStep(float dt)
    {
    }

    /// <summary>
    /// The window has changed its shape, and <see cref="World.ScreenPixels"/> with it: whatever fits the screen fits it again
    /// now, before the next picture. It comes between steps or first in a step, to the running components that are stepped,
    /// in the order of their steps, so the screen's height and the camera are fitted before what lies at the screen's edges.
    /// </summary>
    protected internal virtual void OnScreenChanged()
    {
    }

    /// <summary>The object was shown or hidden, itself or with an ancestor.</summary>
    protected internal virtual void OnActiveChanged(bool active)
    {
    }

    /// <summary>A sensing collider on this object has begun to touch another collider.</summary>
    protected internal virtual void OnContact(BoxCollider other)
    {
    }

    /// <summary>The window was minimised or restored.</summary>
    protected internal virtual void OnPause(bool paused)
    {
    }

    /// <summary>The end step: runs once, when the object is destroyed or its scene closes.</summary>
    protected internal virtual void OnEnd()
    {
    }
}
