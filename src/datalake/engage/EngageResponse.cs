namespace BrenvikDL;

/// <summary>Takes an engage answer's text, the status of the request and its error text.</summary>
public delegate void EngageResponse(string response, int statusCode, string? error);
