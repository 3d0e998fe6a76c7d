namespace Torvenna.Engine.UI;

/// <summary>A component that reshapes or recolours the graphic on its object each time that is drawn.</summary>
public interface IMeshModifier
{
    void ModifyMesh(UiMesh mesh);
}
