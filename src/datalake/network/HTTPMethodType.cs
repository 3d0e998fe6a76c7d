namespace BrenvikDL;

/// <summary>The methods by which the SDK talks to its collectors.</summary>
public enum HTTPMethodType
{
    GET = 0,
    POST = 1,
}
