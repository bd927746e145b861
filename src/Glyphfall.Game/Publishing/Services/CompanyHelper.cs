namespace Project;

public static class CompanyHelper
{
    public static CompanyType GetTargetCompany() => CompanyType.Orvane;

    /// <summary>The compilation symbol of a company's build; empty when it has none.</summary>
    public static string GetDefineByCompany(CompanyType type)
    {
        switch (type)
        {
            case CompanyType.None:
                return "";
            case CompanyType.Orvane:
                return "Orvane";
            default:
                Log.Info($"Not found define for {nameof(CompanyType)} {(int)type}");
                return "";
        }
    }
}
