namespace Skyrally.Engine.Navigation;

/// <summary>A way over the ground. It is made to be refilled.</summary>
public sealed class NavigationPath
{
    /// <summary>From the start to the goal, both included; empty if there is no way.</summary>
    public IReadOnlyList<Vector3> Corners => CornerList;

    public bool IsValid => CornerList.Count > 0;

    /// <summary>In metres; 0 if there is no way.</summary>
    public float Length
    {
        get
        {
            float sum = 0;
            for (int i = 1; i < CornerList.Count; i++)
                sum += Vector3.Distance(CornerList[i - 1], CornerList[i]);
            return sum;
        }
    }

    internal List<Vector3> CornerList { get; } = new(64);

    // The ends outlast clearing, as guesses for the next search.
    internal Spot Start { get; set; }
    internal Spot Goal { get; set; }

    public void Clear() => CornerList.Clear();
}
