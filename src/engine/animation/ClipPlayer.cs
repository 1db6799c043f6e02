namespace Lunor.Engine;

/// <summary>What animators and timelines share: a place in the step, and a rig that is posed only when it must be.</summary>
public abstract class ClipPlayer : Component
{
    private Rig? _rig;
    private bool _listed;
    private bool _poseIsStale;

    /// <summary>Runs on while game time is slowed or stopped.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Time always advances, but nodes are moved only just before a camera draws them.</summary>
    public bool PoseOnlyWhenSeen { get; set; }

    private protected Rig Rig => _rig ??= new(Node);

    /// <summary>Brings the deferred poses up to date, for the players at those world points that are in view.</summary>
    public static void PoseSeen(Func<Vector3, bool> isInView)
    {
        foreach (var player in App.State<Troupe>().Players)
        {
            if (player is { _poseIsStale: true, IsRunning: true } && isInView(player.Node.Position))
                player.PoseNow();
        }
    }

    protected override void OnActivate()
    {
        if (!_listed)
            App.State<Troupe>().Players.Add(this);
        _listed = true;
    }

    private protected abstract void Advance(float seconds);

    private protected abstract void Pose();

    private protected void PoseChanged()
    {
        if (PoseOnlyWhenSeen)
            _poseIsStale = true;
        else
            PoseNow();
    }

    private protected void PoseNow()
    {
        _poseIsStale = false;
        Pose();
    }

    private sealed class Troupe : IStepSystem
    {
        public List<ClipPlayer> Players { get; } = [];

        public StepPhase Phase => StepPhase.Animation;

        public void Step()
        {
            // A step's time is the same for every player, and nothing that a player calls can change it.
            var (scaled, unscaled) = (Clock.Delta, Clock.UnscaledDelta);
            var kept = 0;
            for (var i = 0; i < Players.Count; i++)
            {
                var player = Players[i];
                if (player.IsRunning)
                {
                    // Caught here, in place of a guarded callback: this runs for every body in every step.
                    try
                    {
                        player.Advance(player.Unscaled ? unscaled : scaled);
                    }
                    catch (Exception fault)
                    {
                        Log.Exception(fault);
                    }
                }
                // Only a player that stops is written to, and the list only behind one that has dropped out: the
                // stores would otherwise touch every player in every step.
                if (!player.IsRunning)
                {
                    player._listed = false;
                    continue;
                }
                if (kept != i)
                    Players[kept] = player;
                kept++;
            }
            Players.RemoveRange(kept, Players.Count - kept);
        }
    }
}
