namespace Kelvaroshin.Services.Ads;

/// <summary>What the ad service tells of itself once it has started.</summary>
public sealed record AdsSdkConfiguration(string CountryCode, bool IsTestMode);
