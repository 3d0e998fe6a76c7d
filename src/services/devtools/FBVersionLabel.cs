using Brenvik.Vendors;

namespace Brenvik.Debuging;

/// <summary>Shows the version of the social network's SDK.</summary>
public sealed class FBVersionLabel : Component
{
    protected override void OnStart() => Require<Label>().Text = $"FB SDK ver.{SocialLogin.SdkVersion}";
}
