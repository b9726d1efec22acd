namespace Ferngate.Toolkit;

// The translators' workbooks, turned into the files that the tables import. The game never calls these.
public sealed partial class I18n
{
    const string ExcelData = "../ExcelData";

    /// <summary>Where the workbooks' texts are written, one file to a table, beside the asset folder.</summary>
    public static string jsonFolder => Path.GetFullPath(Path.Combine(AssetStore.Folder, ExcelData, "Json")) + "/";

    /// <summary>The machine translation, which replaces the tables when they import it.</summary>
    public static void ExcelToJsonAI()
    {
        ExchangeExcelToJson(Beside("Excel/AI.xlsx"), Beside("Json/AI"));
        Log.Info("<color=green>转换AI翻译完成！！！</color>");
    }

    /// <summary>The reviewed translation, which corrects the machine's.</summary>
    public static void ExcelToJsonNoAI()
    {
        ExchangeExcelToJson(Beside("Excel/NoAI.xlsx"), Beside("Json/NoAI"));
        Log.Info("<color=green>转换人工翻译完成！！！</color>");
    }

    /// <summary>Writes a file for each table column of the workbook's first sheet.</summary>
    public static void ExchangeExcelToJson(string excelPath, string jsonFolderPath)
    {
        foreach (var (table, pairs) in TranslationSheet.Read(excelPath))
            SaveJsonToLocal(FieldJson.Print(pairs), Path.Combine(jsonFolderPath, table + ".json"));
    }

    /// <summary>Shows the workbooks' folder.</summary>
    public static void OpenFile() => App.OpenLink(new Uri(Beside("")).AbsoluteUri);

    public static void SaveJsonToLocal(string json, string filePath) => AtomicFile.WriteAllText(filePath, json);

    /// <summary>Brings the converted translations into the tables of this asset.</summary>
    public void LoadJsonOnEditor()
    {
        foreach (var table in languageArray)
            table.LoadFromPersistentJson(jsonFolder);
    }

    static string Beside(string path) => Path.GetFullPath(Path.Combine(AssetStore.Folder, ExcelData, path));
}
