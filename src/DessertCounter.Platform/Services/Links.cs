/*
 * Opening a page only adds its path to a bounded in-memory history; no browser starts here.
 */
namespace DessertCounter.Platform.Services;

/// <summary>The publisher's pages, by path.</summary>
public sealed class Links
{
    public const string PrivacyPolicy = "/apps-privacy-policy/";
    public const string TermsOfUse = "/terms-of-use/";

    public History<string> Opened { get; } = new();

    public void Open(string path) => Opened.Add(path);
}
