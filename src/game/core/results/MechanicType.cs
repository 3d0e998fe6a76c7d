namespace Torvenna.Core;

/// <summary>The mechanics, spelled as the dashboards know them.</summary>
public enum MechanicType
{
    ship,
    sumbarine,
    plane,
}
