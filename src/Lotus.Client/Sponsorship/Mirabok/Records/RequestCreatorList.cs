namespace Lotus.Client.Sponsorship.Mirabok;

/// <param name="page">Counted from 1.</param>
public sealed record RequestCreatorList(int page, string sponCode = "");
