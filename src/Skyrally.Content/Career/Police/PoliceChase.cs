using Skyrally.Content.Effects;
using Skyrally.Content.Screens.Highway;
using Skyrally.Content.Screens.Race;
using Skyrally.Content.Sounds;

namespace Skyrally.Content.Career.Police;

/// <summary>Puts the police car, its speed camera and the chase's screens on the highway.</summary>
internal static class PoliceChase
{
    public static void Add(CareerSet set)
    {
        var sounds = SoundGroups.Of(set.World);
        foreach (var clip in PoliceSounds.All)
            set.World.Audio.Prepare(clip);
        var (display, notices) = (new ChaseDisplay(sounds), new ChaseNotices(sounds));
        var police = PoliceCar.Build(display.Health, display.Hit);
        display.Track(police);

        var camera = SpeedCamera.Build(notices.Flash);
        var wreck = set.Scene.Add(Explosion.Hidden());
        notices.Escaped.WhenShown(() =>
        {
            if (display.Health.Fill > 0)
                return;
            wreck.Hide();
            wreck.Position = police.Owner.Position + Vectors.Forward * PoliceCar.WreckAheadMetres;
            wreck.Show();
        });
        notices.Root.Add(new ShownWhile(notices.PullUp, () => police.TicketOnAndPoliceCarOff.IsActive));
        set.Panels.Driving.Root.WithChildren(display.Root, notices.Root);

        var events = set.Director.Events;
        (events.PoliceCar, events.SpeedCameraAhead) = (set.Scene.Add(police.Owner), set.Scene.Add(camera));
        (events.PoliceChaseUI, events.PoliceCarSound) = (display.Root, display.Siren);
        (events.PoliceChaseEscaped, events.busted, events.Ticket) = (notices.Escaped, notices.Busted, notices.Ticket);
    }
}
