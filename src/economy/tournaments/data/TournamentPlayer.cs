namespace Brenvik.Tournaments.Data;

/// <summary>A participant: the player, or a bot. Its first score is kept for a revert.</summary>
public class TournamentPlayer : IAfterLoad
{
    private int? _originScore;
    private string _name = "";
    private int _score;
    private int _id;

    public TournamentPlayer() { }

    public TournamentPlayer(int id) => _id = id;

    /// <summary>Raised when the score or the name is set.</summary>
    public event Action? OnChanged;

    /// <summary>The tour of the player's current round; -1 before the draw.</summary>
    public int tourId = -1;

    public int roundId = -1;
    public int place;
    public string avatarId = "";

    public int Id
    {
        get => _id;
        internal set => _id = value;
    }

    public int? OriginScore => _originScore;

    public int Score
    {
        get => _score;
        set
        {
            _score = value;
            _originScore ??= value;
            Guard.Raise(OnChanged);
        }
    }

    public string Name
    {
        get => _name;
        set
        {
            _name = value;
            Guard.Raise(OnChanged);
        }
    }

    public void AfterLoad() => _originScore ??= _score;
}
