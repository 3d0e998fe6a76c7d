using Torvenna.Torpedo.Core;
using Torvenna.Torpedo.Enemy;

namespace Torvenna.Torpedo.View;

/// <summary>Takes the picture from the bridge to the chase, and from there back far enough to see the blast.</summary>
public sealed class CameraCues : Component
{
    public required Core.Torpedo _torpedo;
    public required EnemyManager _enemyManager;
    public required VirtualCamera _bridge;

    /// <summary>What it follows is moved to whatever blew up.</summary>
    public required VirtualCamera _blastView;

    private const int OnAir = 20;
    private const int StandBy = 0;

    private VirtualCamera? _onAir;
    private RunStage? _stage;

    protected override void OnLateFrame()
    {
        // The last ship goes down in view, behind the result.
        var stage = _enemyManager.Ships.Count == 0 ? RunStage.Exploded : _torpedo.Stage;
        if (stage == _stage)
            return;

        _stage = stage;
        _onAir?.Priority = StandBy;
        _onAir = stage switch
        {
            RunStage.InTube => _bridge,
            RunStage.Exploded => ViewOfBlast(),
            _ => _torpedo.vCamera,
        };
        _onAir.Priority = OnAir;
    }

    private VirtualCamera ViewOfBlast()
    {
        if (_torpedo.Struck is PassiveShip { _vCam: { IsRunning: true } damageView })
            return damageView;

        _blastView.Require<CameraFollow>().Target.Position = (
            _torpedo.Struck?.Transform ?? _torpedo.Transform
        ).Position;
        return _blastView;
    }
}
