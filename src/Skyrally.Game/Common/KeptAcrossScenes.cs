namespace Skyrally.Game.Common;

/// <summary>For a component of which one copy outlives the scenes: the first to be made stays, a later copy goes.</summary>
internal static class KeptAcrossScenes
{
    /// <summary>
    /// Keeps <paramref name="self"/> as <paramref name="instance"/> from one scene to the next, and says so; while a live
    /// one is kept already, switches <paramref name="self"/> off and destroys its object instead.
    /// </summary>
    public static bool Keep<T>(ref T? instance, T self)
        where T : Component
    {
        if (instance.Alive() is not null)
        {
            self.Enabled = false;
            self.Owner.Destroy();
            return false;
        }
        instance = self;
        self.Owner.StaysAcrossScenes = true;
        return true;
    }
}
