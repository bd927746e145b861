namespace Glyphfall.Authoring;

/// <summary>Finds the sublevels that an author means.</summary>
internal static class Workshop
{
    public const string NameHelp = "A sublevel's name, the start of one, or the path of a JSON file";

    private const string CampaignFolder = "src/Glyphfall.Content/Levels/Campaign";

    /// <summary>Inside a checkout this is what the files say now, so that an edit needs no build.</summary>
    public static Campaign Campaign => field ??= FindFolder() is { } folder
        ? Campaign.Of(Directory.GetFiles(folder, "*.json").Select(SubLevelFile.Load))
        : Campaign.Authored;

    public static List<SubLevelFile> FindAll(string name)
    {
        List<SubLevelFile> files = File.Exists(name)
            ? [SubLevelFile.Load(name)]
            : [.. Campaign.SubLevels.Where(file => file.Name.StartsWith(name, StringComparison.Ordinal))];
        return files.Count > 0 ? files : throw new AuthoringException($"There is no sublevel \"{name}\".");
    }

    public static SubLevelFile FindOne(string name)
    {
        var files = FindAll(name);
        var file = files.Count == 1 ? files[0] : files.Find(file => file.Name == name) ?? throw new AuthoringException(
            $"\"{name}\" could be any of {string.Join(", ", files.Select(file => file.Name))}.");

        // Reading it here reports a faulty file plainly, before a game is started on it.
        _ = file.Plan;
        return file;
    }

    private static string? FindFolder()
    {
        for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder is not null; folder = folder.Parent)
        {
            if (Path.Combine(folder.FullName, CampaignFolder) is var path && Directory.Exists(path))
            {
                return path;
            }
        }

        return null;
    }
}
