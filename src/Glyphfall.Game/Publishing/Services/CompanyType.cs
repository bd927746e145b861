namespace Project;

/// <summary>The publisher that a build is made for.</summary>
public enum CompanyType
{
    None = 0,
    Orvane = 1,
}
