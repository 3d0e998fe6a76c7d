using System.Xml;
using System.Xml.Linq;

namespace BrenvikDL;

/// <summary>The deployment's keys and endpoints, read from the packaged configuration document.</summary>
public sealed class ConfigurationDravo
{
    public string environmentKeyDev = "";
    public string environmentKeyLive = "";

    /// <summary>0 selects the development key, any other value the live one.</summary>
    public int environmentKey;

    public string collectUrl = "";
    public string engageUrl = "";

    /// <summary>Mixed into request hashes; empty means that requests are not hashed.</summary>
    public string hashSecret = "";

    public string clientVersion = "";
    public bool useApplicationVersion = true;

    /// <summary>
    /// The record in a document whose root is "configuration" and whose elements are named after the fields, or null
    /// for a document of another root. Malformed XML or values throw <see cref="XmlException"/> or <see cref="FormatException"/>.
    /// </summary>
    public static ConfigurationDravo? Read(string xml)
    {
        var root = XDocument.Parse(xml).Root;
        if (root?.Name.LocalName != "configuration")
            return null;

        var config = new ConfigurationDravo();
        foreach (var element in root.Elements())
            config.Set(element.Name.LocalName, element.Value);
        return config;
    }

    private void Set(string field, string value)
    {
        switch (field)
        {
            case nameof(environmentKeyDev):
                environmentKeyDev = value;
                break;
            case nameof(environmentKeyLive):
                environmentKeyLive = value;
                break;
            case nameof(environmentKey):
                environmentKey = XmlConvert.ToInt32(value);
                break;
            case nameof(collectUrl):
                collectUrl = value;
                break;
            case nameof(engageUrl):
                engageUrl = value;
                break;
            case nameof(hashSecret):
                hashSecret = value;
                break;
            case nameof(clientVersion):
                clientVersion = value;
                break;
            case nameof(useApplicationVersion):
                useApplicationVersion = XmlConvert.ToBoolean(value);
                break;
        }
    }
}
