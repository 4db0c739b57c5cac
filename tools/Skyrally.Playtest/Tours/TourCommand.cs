/*
 * Defines the tour command and runs it. Create ties the folder and the options to Run, which takes
 * the chosen rows of the Tours table one by one, with a new Tour for each and one Photographer for
 * them all. Each Tour gives back its number of faults, and their sum decides the exit code.
 */
using System.CommandLine;
using Skyrally.Game.Common;

namespace Skyrally.Playtest.Tours;

/// <summary><c>tour DIR</c>: a picture of every screen and panel.</summary>
internal static class TourCommand
{
    /// <summary>
    /// The name is both what --only accepts and the start of each picture's and recording's name,
    /// so it must be unique: two rows sharing one would both run and mix their pictures. Tours run
    /// in the order of the rows.
    /// </summary>
    private static readonly (string Name, Action<Tour> Walk)[] Tours =
    [
        ("start", StartTour.Walk),
        (SceneNames.TestGround, TestGroundTour.Walk),
        (SceneNames.Exhibits, ExhibitsTour.Walk),
        (SceneNames.Showroom, ShowroomTour.Walk),
        (SceneNames.HighwayGarage, HighwayGarageTour.Walk),
        ("test-ground-demo", TestGroundDemoTour.Walk),
        ("menu", MenuTour.Walk),
        ("garage", GarageTour.Walk),
        ("cars", CarsTour.Walk),
        ("traffic", CarsTour.WalkTraffic),
        ("ads", AdsTour.Walk),
        ("cockpit", CockpitTour.Walk),
        ("race-views", RaceViewsTour.Walk),
        ("circuit", CircuitTour.Walk),
        ("stunt", StuntTour.Walk),
        ("crash", CrashTour.Walk),
        ("pickups", PickupsTour.Walk),
        ("endless", EndlessTour.Walk),
        ("career", CareerTour.Walk),
        ("career-police", PoliceTour.Walk),
        ("career-trucks", TruckTour.Walk),
        ("career-missiles", MissilesTour.Walk),
        ("career-smash", SmashTour.Walk),
        ("career-trains", TrainsTour.Walk),
        ("career-sky", SkyTour.Walk),
        ("career-mines", MinesTour.Walk),
        ("career-skip", SkipTour.Walk),
        ("career-cash", CashTour.Walk),
        ("cameras", CameraTour.Walk),
        ("tracks", TracksTour.Walk),
        ("courses", CoursesTour.Walk),
        ("rivals", RivalsTour.Walk),
        ("highway-views", HighwayViewsTour.Walk),
        ("highway-road", HighwayRoadTour.Walk),
    ];

    public static Command Create()
    {
        Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
        Option<string?> only = new("--only") { Description = "Take just this tour." };
        // The accepted names come from the table, so a new row needs no change here, and an
        // unknown name is refused before Run is called.
        only.AcceptOnlyFromAmong([.. Tours.Select(tour => tour.Name)]);
        // Left out, this gives null, and the tours then make no sound recorder.
        Option<string?> record = new("--record")
        {
            HelpName = "DIR",
            Description = "Also saves what each game of a tour sounded like, and sums it up.",
        };

        Command command = new("tour", "Takes a picture of every screen and panel.") { folder, only, record };
        command.SetAction(given =>
            Run(given.GetRequiredValue(folder), given.GetValue(only), given.GetValue(record), RunOptions.Read(given))
        );
        return command;
    }

    private static int Run(string folder, string? only, string? recordings, RigOptions options)
    {
        using var photographer = new Photographer(folder, options);
        int faults = 0;
        // Without --only all rows match. Take turns a PlayException into a fault, so the tours
        // after a broken one still run; other exceptions end the command. A new Tour also starts
        // its picture numbers at 01 again.
        foreach (var (name, walk) in Tours.Where(tour => only is null || tour.Name == only))
            faults += new Tour(name, photographer, options, recordings).Take(walk);
        Report.Result(new { faults });
        // Tours with 1, 0 and 2 faults report 3 and exit with 1.
        return faults == 0 ? 0 : 1;
    }
}
