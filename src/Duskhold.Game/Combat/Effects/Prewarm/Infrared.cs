namespace Duskhold.Game;

/// <summary>A laser sight, which ends on the first wall or enemy in its way.</summary>
public sealed class Infrared : PrewarmEffect, IEveryStep
{
    const float Reach = 30;

    /// <summary>In its own space, so that it keeps to the shooter between steps.</summary>
    public required Line line;

    /// <summary>Where the line starts, facing the way it goes.</summary>
    public required SceneObject aGo;

    /// <summary>Where it ends when nothing is in its way.</summary>
    public required SceneObject bGo;

    public override void OnShow()
    {
        line.Enabled = true;
        DrawTo(bGo.Position);
    }

    public override void OnUnSpawn() => line.Enabled = false;

    public void OnStep()
    {
        if (!line.Enabled)
            return;
        bool stops = Physics.Raycast(new Ray(aGo.Position, aGo.Forward), Reach, LayerMask.All, out var hit)
            && hit.Collider.Owner.Tag is Consts.T_Collider or Consts.T_Enemy or Consts.T_ColliderMetal;
        DrawTo(stops ? hit.Point : bGo.Position);
    }

    void DrawTo(Vector3 end) => (line.From, line.To) = (line.Owner.ToLocal(aGo.Position), line.Owner.ToLocal(end));
}
