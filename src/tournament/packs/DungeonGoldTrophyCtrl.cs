namespace Lunor.Tournament;

/// <summary>The trophy in the world, on the node of its collider. It is locked until it is bought.</summary>
public sealed class DungeonGoldTrophyCtrl(Node locked) : Component
{
    protected override void OnCreate()
    {
        DungeonGoldTrophyMgr.WhenHeld(this, _ => locked.Active = false);
        Node.Add(new ColliderObject { ClickAudio = Sounds.Load(Sounds.Click) }).AddListener(DungeonGoldTrophyView.Show);
    }
}
