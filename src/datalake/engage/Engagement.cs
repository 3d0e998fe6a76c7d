/*
 * Closes the generic base over itself, so that AddParam returns an Engagement and calls chain
 * without a cast.
 */
namespace BrenvikDL;

/// <summary>A plain engagement.</summary>
public sealed class Engagement : Engagement<Engagement>
{
    public Engagement(string decisionPoint)
        : this(decisionPoint, new Params()) { }

    public Engagement(string decisionPoint, Params parameters)
        : base(decisionPoint, parameters) { }
}
