namespace FishHall.Engine.Animation;

/// <summary>A component that is told of the events of the animator on its object.</summary>
public interface IAnimationListener
{
    void OnAnimationEvent(string name);
}
