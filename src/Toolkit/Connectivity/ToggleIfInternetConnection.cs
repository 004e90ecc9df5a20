using Emberwatch.Toolkit.DevTools;

namespace Emberwatch.Toolkit.Connectivity;

/// <summary>Shows its objects while online, as of the last time a wired event asked it to look.</summary>
public sealed class ToggleIfInternetConnection : ToggleIfParameter
{
    public override bool ParameterIsTrue() => InternetConnectionChecker.IsConnected;
}
