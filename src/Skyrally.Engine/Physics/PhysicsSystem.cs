using Skyrally.Engine.Physics.Detection;

namespace Skyrally.Engine.Physics;

/// <summary>
/// A world's bodies, colliders and joints. The solver sees only the bodies that are awake, and the contacts that we
/// find for it, so whatever stands still costs nothing.
/// </summary>
public sealed partial class PhysicsSystem
{
    /// <summary>Metres a second squared.</summary>
    public const float Gravity = 9.81f;

    private const int SubSteps = 5;

    private readonly World world;
    private readonly ContactFinder contacts;
    private readonly TriggerFinder triggers;
    private float subStepLength;

    internal PhysicsSystem(World world)
    {
        this.world = world;
        contacts = new(this);
        triggers = new(this);
    }

    /// <summary>The terrain that has been active longest, if any is.</summary>
    public Terrain? ActiveTerrain => Terrains.Count > 0 ? Terrains[0] : null;

    internal ColliderIndex Colliders { get; } = new();
    internal PairBook Pairs { get; } = new();
    internal List<Terrain> Terrains { get; } = [];
    internal List<Joint> Joints { get; } = [];

    /// <summary>The bodies that are awake, each after any that it hangs below. Moving one may wake more.</summary>
    internal List<Body> Awake { get; } = [];

    internal Jitter2.World Solver => field ??= CreateSolver();

    /// <summary>Puts the bodies' objects in their true poses, for the components that run before a step.</summary>
    internal void BeginStep()
    {
        ReadPoses();
        for (int i = 0; i < Awake.Count; i++)
            Awake[i].BeginStep();
    }

    /// <summary>Simulates one step, then makes the trigger and contact callbacks.</summary>
    internal void Step()
    {
        ReadPoses();
        Colliders.Refresh();
        Colliders.WakeUnsupported();
        if (Awake.Count > 0)
            Simulate(world.Clock.StepLength);

        Colliders.Refresh();
        triggers.Search();
        Pairs.NoteAbsences(this);
        foreach (var proxy in Colliders.Stirred)
            proxy.HasStirred = false;
        Colliders.Stirred.Clear();
        Awake.RemoveAll(static body => body.SleepIfStill());
        Pairs.Report(world.Log);
    }

    /// <summary>Puts the bodies' objects where they are at this frame's moment between two steps.</summary>
    internal void ShowBetweenSteps()
    {
        ReadPoses();
        for (int i = 0; i < Awake.Count; i++)
            Awake[i].Show(world.Clock.StepFraction);
    }

    private void ReadPoses()
    {
        for (int i = 0; i < Awake.Count; i++)
            Awake[i].ReadPose();
        // An insertion sort: the list is nearly always in order already.
        for (int i = 1; i < Awake.Count; i++)
        for (int j = i; j > 0 && Awake[j].Depth < Awake[j - 1].Depth; j--)
            (Awake[j], Awake[j - 1]) = (Awake[j - 1], Awake[j]);
    }

    private void Simulate(float seconds)
    {
        foreach (var joint in Joints)
            joint.WakeBodies();
        foreach (var body in Awake)
            body.EnterSolver();
        foreach (var joint in Joints)
            joint.EnterSolver();
        // A body that is touched wakes and joins the end of the list.
        for (int i = 0; i < Awake.Count; i++)
            if (Awake[i].IsSimulated)
                contacts.Search(Awake[i], seconds);
        contacts.DropUnconfirmed();

        subStepLength = seconds / SubSteps;
        foreach (var body in Awake)
            body.FindGround(seconds);
        Solver.Step(seconds, multiThread: false);
        for (int i = 0; i < Awake.Count; i++)
            Awake[i].LeaveSolver(seconds);
    }

    private Jitter2.World CreateSolver()
    {
        Jitter2.World solver = new()
        {
            SolveMode = Jitter2.SolveMode.Deterministic,
            SubstepCount = SubSteps,
            SolverIterations = (4, 2),
            AllowDeactivation = false,
            Gravity = default,
            CcdRelaxationFactor = 1,
        };
        solver.PreSubStep += _ =>
        {
            foreach (var body in Awake)
                body.Accelerate(subStepLength);
        };
        return solver;
    }
}
