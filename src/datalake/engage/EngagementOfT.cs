namespace BrenvikDL;

/// <summary>A question to the engage side at a decision point, and its answer once it has come.</summary>
public abstract class Engagement<T>
    where T : Engagement<T>
{
    protected Engagement(string decisionPoint, Params parameters)
    {
        if (string.IsNullOrEmpty(decisionPoint))
            throw new ArgumentException("decisionPoint cannot be null or empty", nameof(decisionPoint));
        (DecisionPoint, this.parameters) = (decisionPoint, parameters);
    }

    public string DecisionPoint { get; }
    public string Flavour { get; set; } = "engagement";
    public Params parameters { get; }

    /// <summary>The answer's text. Setting it parses it into <see cref="JSON"/>: empty unless it holds an object.</summary>
    public string? Raw
    {
        get;
        set
        {
            field = value;
            JSON = JsonText.ReadObject(value) ?? [];
        }
    }

    public int StatusCode { get; set; }
    public string? Error { get; set; }
    public JsonMap JSON { get; private set; } = [];

    public T AddParam(string key, object? value)
    {
        parameters.AddParam(key, value);
        return (T)this;
    }

    public JsonMap AsDictionary() =>
        new()
        {
            ["decisionPoint"] = DecisionPoint,
            ["flavour"] = Flavour,
            ["parameters"] = new JsonMap(parameters.AsDictionary()),
        };

    public string GetDecisionPointAndFlavour() => $"{DecisionPoint}@{Flavour}";

    public override string ToString() =>
        $"[Engagement: DecisionPoint={DecisionPoint}, Flavour={Flavour}, Raw={Raw}, StatusCode={StatusCode}, Error={Error}, JSON={JsonText.Write(JSON)}]";
}
