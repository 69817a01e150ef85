namespace DessertCounter.Platform.Services;

public enum Consent { Unknown, NonPersonalisedAdverts, PersonalisedAdverts, NotRequired, UnderAge }

public enum ShareResult { Unknown, Shared, NotShared }

/// <summary>The device's own prompts. A desktop has none of them: each call is accepted and logged.</summary>
public sealed class Dialogs(Log log)
{
    public Consent Consent { get; set; } = Consent.NotRequired;

    public void ShowRatingPrompt() => log.Info("Rating prompt asked for.");

    public void ShowPrivacySettings() => log.Info("Privacy settings asked for.");

    /// <summary>The callback gets the result and the app that was chosen.</summary>
    public void Share(string file, string subject, string text, Action<ShareResult, string> onResult)
    {
        log.Info($"Share sheet asked for: {file}, \"{subject}\", \"{text}\".");
        onResult(ShareResult.NotShared, "");
    }
}
