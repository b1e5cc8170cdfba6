namespace FishHall.Engine.Animation;

/// <summary>
/// The clips that an animator chooses among: the first whose parameter is set, or else the one without a parameter.
/// That one gives way at once; a clip that a parameter started plays to its end first.
/// </summary>
public sealed record AnimatorController(string Name, params Clip[] Clips)
{
    public bool HasParameter(string parameter)
    {
        foreach (var clip in Clips)
        {
            if (clip.When == parameter)
            {
                return true;
            }
        }

        return false;
    }

    internal Clip? Choose(List<string> setParameters, Clip? after = null)
    {
        Clip? otherwise = null;
        foreach (var clip in Clips)
        {
            if (clip.When is null)
            {
                otherwise ??= clip;
            }
            else if (setParameters.Contains(clip.When) && (!clip.OnlyAsRepeat || clip.When == after?.When))
            {
                return clip;
            }
        }

        return otherwise;
    }
}
