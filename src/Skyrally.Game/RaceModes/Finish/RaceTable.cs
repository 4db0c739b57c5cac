using Skyrally.Engine.Animation;
using Skyrally.Engine.Audio;
using Skyrally.Engine.Ui.Layout;
using Skyrally.Game.Common;

namespace Skyrally.Game.RaceModes.Finish;

/// <summary>A table of the cars in a race, whose rows are revealed one by one.</summary>
public abstract class RaceTable : Component
{
    /// <summary>Where the rows go. Left empty, their parent lays them out.</summary>
    public List<UiRect> objectgenerationTrans = [];

    /// <summary>Seconds between two rows.</summary>
    public float animationDelay = 0.5f;
    public required SoundClip clickSound;
    public required SoundSource audioSource;

    protected static RaceDirector Director =>
        RaceDirector.Current ?? throw new InvalidOperationException("A race table needs a director.");

    /// <summary>Shows a row and its first child, and enables its animator if it has one.</summary>
    protected static void Reveal(TableRow row)
    {
        row.Owner.Children[0].Show();
        row.Owner.Find<Animator>()?.Enabled = true;
        row.Owner.Show();
    }

    protected TRow AddRow<TRow>(Template template, SceneObject parent, int index)
        where TRow : TableRow
    {
        var row = World.Spawn(template, parent);
        if (index < objectgenerationTrans.Count)
            row.Get<UiRect>().Offset = objectgenerationTrans[index].Offset;
        return row.Get<TRow>();
    }

    protected void Click() => audioSource.PlayOnce(clickSound, World.Preferences.SoundsVolume);
}
