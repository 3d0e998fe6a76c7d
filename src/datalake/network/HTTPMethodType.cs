namespace BrenvikDL;

public enum HTTPMethodType
{
    GET = 0,
    POST = 1,
}
