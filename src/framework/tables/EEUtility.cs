using System.Reflection;

namespace Corvane.Cfg;

/// <summary>What a spreadsheet import needs to know of files and row classes.</summary>
public static class EEUtility
{
    // A spreadsheet that is open has a lock file beside it, with the same extension.
    const string LockFileMark = "~$";

    public static PropertyInfo? GetRowDataKeyProperty(Type rowDataType) =>
        rowDataType
            .GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .FirstOrDefault(property => property.IsDefined(typeof(EEKeyPropertyAttribute), inherit: false));

    public static bool IsExcelFileSupported(string? filePath) =>
        !filePath.IsNullOrEmpty()
        && !Path.GetFileName(filePath).Contains(LockFileMark)
        && Path.GetExtension(filePath).ToLowerInvariant() is ".xlsx" or ".xls" or ".xlsm";

    public static string? GetFieldComment(Type? classType, string? fieldName) =>
        classType?.GetField(fieldName ?? "")?.GetCustomAttribute<EECommentAttribute>()?.content;
}
