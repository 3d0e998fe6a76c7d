using System.Numerics;

namespace Brenvik.Tournaments.Data;

/// <summary>A tournament of bots: how many take part with the player, and how well the bots score.</summary>
public sealed class FakeTournamentModel : IAfterLoad
{
    public const int MinPlayersCount = 4;

    public string _id = "";
    public int _totalPlayers;
    public TournamentsType _type;
    public TournamentDrawType drawType;

    /// <summary>A bot scores a random share of this.</summary>
    public int startBotFakeScore;

    public string fakeUserNamePrefix = "bot_";
    public string fakeAvatarIdPrefix = "bot_icon_";

    public TournamentsType Type => _type;
    public string Id => _id;
    public int TotalPlayers => _totalPlayers;

    /// <summary>A play-off needs a power of two: the nearest, the larger one halfway between, and 4 at least.</summary>
    public void AfterLoad()
    {
        if (_type is not TournamentsType.PlayOff)
            return;

        var below = 1 << BitOperations.Log2((uint)Math.Max(_totalPlayers, 1));
        var nearest = _totalPlayers - below < below * 2 - _totalPlayers ? below : below * 2;
        _totalPlayers = Math.Max(MinPlayersCount, nearest);
    }
}
