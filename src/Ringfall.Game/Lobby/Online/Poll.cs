namespace Ringfall.Game.Lobby.Online;

/// <summary>Falls due in its first frame, and then again after every interval of the frames that it is given.</summary>
internal struct Poll(float intervalSeconds)
{
    private float _updateTimer;

    public bool IsDue(float deltaTime)
    {
        _updateTimer -= deltaTime;
        if (_updateTimer > 0f)
            return false;

        _updateTimer = intervalSeconds;
        return true;
    }
}
