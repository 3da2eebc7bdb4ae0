namespace DadidiZudu;

/// <summary>For controls that live outside the HUD's canvas but must get out of the way with it.</summary>
public sealed class FadesWithHud(Group hud) : Component
{
    readonly Group group = new();

    protected override void OnCreate() => Node.Add(group);

    protected override void OnLateFrame() => (group.Alpha, group.BlocksTaps) = (hud.Alpha, hud.BlocksTaps);
}
