namespace Brenvik.Skins;

/// <summary>The saved choices of the groups that have been touched.</summary>
public sealed class SkinsSaveVO
{
    public List<SkinGroupVO> Groups = [];

    /// <summary>The group's record, made when it has none.</summary>
    public SkinGroupVO GetGroup(int ID)
    {
        if (Groups.FindLast(group => group.GroupIndex == ID) is { } known)
            return known;

        var made = new SkinGroupVO { GroupIndex = ID };
        Groups.Add(made);
        return made;
    }
}
