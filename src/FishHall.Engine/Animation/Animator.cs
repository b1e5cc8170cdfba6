using FishHall.Engine.Bundles;
using FishHall.Engine.Rendering;
using FishHall.Engine.Scenes;

namespace FishHall.Engine.Animation;

/// <summary>Plays a controller's clips on the sprite of its object.</summary>
public sealed class Animator : Component
{
    private readonly List<string> setParameters = new(2);
    private Sprite? sprite;
    private Clip? clip;
    private float time;
    private int parametersChanged;

    // The clip that the last choice kept, and how often the parameters had changed by then: while neither changes, nor does the choice.
    private (Clip? Clip, int ParametersChanged) kept = (null, -1);

    /// <summary>Names the controller that the animator begins with.</summary>
    [Setting(AssetKind.Animation)]
    public string? ControllerName { get; init; }

    [Setting]
    public float Speed { get; set; } = 1;

    /// <summary>Begins at a random moment of the first clip, so that the members of a crowd do not move as one.</summary>
    [Setting]
    public bool StartsAnywhere { get; init; }

    /// <summary>Goes by the parameters of its parent's animator, so that the parts of one figure act together.</summary>
    [Setting]
    public bool FollowsParent { get; init; }

    /// <summary>Another controller begins afresh; the parameters keep their values.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            if (!ReferenceEquals(field, value))
            {
                field = value;
                Play(value?.Choose(setParameters));
            }
        }
    }

    protected internal override StepPhase Phase => StepPhase.Animation;

    public bool GetBool(string parameter) => setParameters.Contains(parameter);

    public void SetBool(string parameter, bool value)
    {
        if (Controller?.HasParameter(parameter) == false)
        {
            Log.Warning($"The animation \"{Controller.Name}\" has no parameter \"{parameter}\".");
            return;
        }

        setParameters.Remove(parameter);
        if (value)
        {
            setParameters.Add(parameter);
        }

        parametersChanged++;
    }

    protected internal override void OnCreate()
    {
        sprite = Object.Get<Sprite>();
        Controller ??= ControllerName is null ? null : Object.Assets?.FindAnimation(ControllerName);
        time = StartsAnywhere && clip is not null ? World.Random.NextSingle() * clip.Seconds : 0;
        Show();
    }

    protected internal override void OnStep(float dt)
    {
        if ((clip is null || clip.When is null || time >= clip.Seconds) && !IsChoiceKept())
        {
            ChooseClip();
        }

        if (clip is not { } playing || time >= playing.Seconds)
        {
            return;
        }

        if (time < playing.DeafSeconds && playing.When is { } parameter && setParameters.Remove(parameter))
        {
            parametersChanged++;
        }

        var from = time;
        time += dt * Speed;
        Show();
        foreach (var moment in playing.Events ?? [])
        {
            if (moment.Seconds >= from && moment.Seconds < time)
            {
                Object.Tell(moment.Name, static (component, name) => (component as IAnimationListener)?.OnAnimationEvent(name));
            }
        }
    }

    private void ChooseClip()
    {
        var leader = FollowsParent ? Object.Parent?.Get<Animator>() : null;
        var wanted = Controller?.Choose((leader ?? this).setParameters, after: clip);
        if (!ReferenceEquals(wanted, clip))
        {
            Play(wanted);
        }
        else if (clip is { Loops: true } && time >= clip.Seconds)
        {
            time = 0;
        }
        else
        {
            kept = (clip, parametersChanged);
        }
    }

    // The clip that plays while no parameter is set gives way at once to one that is, so it is chosen in every step, but the
    // choice can only differ once the parameters have changed. A follower goes by its leader's, and always chooses.
    private bool IsChoiceKept() =>
        !FollowsParent && clip is { When: null } && time < clip.Seconds && ReferenceEquals(kept.Clip, clip) && kept.ParametersChanged == parametersChanged;

    private void Play(Clip? next)
    {
        (clip, time, kept) = (next, 0, (null, -1));
        Show();
    }

    private void Show()
    {
        if (sprite is null)
        {
            return;
        }

        var progress = clip is { Seconds: > 0 } ? Math.Clamp(time / clip.Seconds, 0, 1) : 0;
        sprite.Pose = clip?.PoseAt(progress) ?? SpritePose.Rest;
        if (clip?.FrameAt(progress) is { } frame && !ReferenceEquals(frame, sprite.SpriteName))
        {
            sprite.SpriteName = frame;
        }
    }
}
