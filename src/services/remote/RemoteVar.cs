namespace Brenvik.Services;

/// <summary>Which field of a component a remote value goes into.</summary>
public sealed class RemoteVar
{
    public string field_name = "";
    public string remote_key = "";
}
