namespace Vantorrow.Engine.Core;

/// <summary>Shows web pages. A world without this service opens none.</summary>
public interface IBrowser
{
    void Open(Uri page);
}

/// <summary>Opens web pages, and nothing else: on a desktop any other address could start a program.</summary>
public static class WebPage
{
    /// <summary>Answers whether the address was a web address.</summary>
    public static bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            Log.Warning($"Not opened, as it is not a web address: {address}");
            return false;
        }

        World.Current.ServiceOrNull<IBrowser>()?.Open(page);
        return true;
    }
}
