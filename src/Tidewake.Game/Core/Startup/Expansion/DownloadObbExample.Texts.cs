/*
 * Supplies the start-up screen's texts in the language of the device, with one Wording record per
 * language. The public properties read through Words, which looks up DeviceInfo.Language in
 * sWordings and falls back to sDefault for a language without an entry. Nothing has to be loaded
 * or called first. The order of the static fields matters: sWordings is built from sDefault and
 * sSimplified, so both must stay above it.
 */
namespace Tidewake.Game.Core;

// No text sheet has been loaded yet, so the scene carries its own, in the device's language.
public partial class DownloadObbExample
{
    private const string AppName = "Tidewake";
    /// <summary>
    /// A verbatim string, so each backslash is written once; it yields
    /// settings\apps\Tidewake\Permissions\. The translations spell out their own path in ordinary
    /// strings, where each backslash is doubled.
    /// </summary>
    private const string SettingsPath = $@"settings\apps\{AppName}\Permissions\";
    /// <summary>
    /// Starts with a space and a line break because it is appended directly to a finished sentence.
    /// </summary>
    private const string EnableIt = $" \nPlease enable it from {SettingsPath}";
    /// <summary>
    /// Used twice: as the Storage text of sDefault and as the DenyForeground text of the English
    /// entry.
    /// </summary>
    private const string NeedsStorage =
        "Because of an OS limit, Android versions 6 and 7 may need the permission of \"Storage\" to run the game.";

    /// <summary>
    /// Serves the languages that have no entry in sWordings. Static fields are initialised from top
    /// to bottom, so below sWordings this would still be null when the English entry copies it, and
    /// the type would fail to initialise. The arguments follow the parameter order of Wording; they
    /// are all strings, so the compiler does not notice two that are swapped.
    /// </summary>
    private static readonly Wording sDefault = new(
        "Start",
        "OK",
        "Cancel",
        "Exit the game?",
        NeedsStorage,
        "Because of an OS limit, Android versions 6 and 7 need the permission of \"Storage\" to run the game."
            + EnableIt,
        $"Some Android versions need \"Storage\" permission.\nIf you are stuck on this screen, please enable it from {SettingsPath}",
        "External storage is not available!",
        "Please get the package from the Google Play store.",
        "Because of an OS limit, Android versions 6 and 7 may need the permission of \"Foreground\" to run the game.",
        "Because of an OS limit, Android version 9 need the permission of \"Foreground\" to run the game." + EnableIt
    );

    /// <summary>
    /// One record shared by the entries for Chinese and ChineseSimplified, so an edit here changes
    /// both. It must stay above sWordings, or both entries would hold null.
    /// </summary>
    private static readonly Wording sSimplified = new(
        "开始",
        "确定",
        "取消",
        "退出游戏？",
        "由于系统限制，Android 6 和 7 可能需要“存储”权限才能运行游戏。",
        $"由于系统限制，Android 6 和 7 需要“存储”权限才能运行游戏。\n请在 设置\\应用\\{AppName}\\权限\\ 中开启",
        $"部分 Android 版本需要“存储”权限。\n如果一直停留在此画面，请在 设置\\应用\\{AppName}\\权限\\ 中开启",
        "外部存储不可用！",
        "请从 Google Play 商店获取安装包。",
        "由于系统限制，Android 6 和 7 可能需要“Foreground”权限才能运行游戏。",
        "由于系统限制，Android 9 需要“Foreground”权限才能运行游戏。"
    );

    /// <summary>
    /// The English entry is a copy of sDefault with three texts replaced, so an edit to one of the
    /// other eight in sDefault reaches English too. The Chinese entries and sDefault give all
    /// eleven texts. French to Turkish stop after the ninth, which leaves the two Foreground texts
    /// null, and the properties below fill that gap. A new language needs at least the first nine,
    /// in the order of Wording.
    /// </summary>
    private static readonly Dictionary<SystemLanguage, Wording> sWordings = new()
    {
        [SystemLanguage.English] = sDefault with
        {
            AlwaysDeny =
                "Beacuse of OS limit, Android version 6 and 7 need the permission of \"Storage\" to run the game."
                + EnableIt,
            DenyForeground = NeedsStorage,
            AlwaysDenyForeground =
                "Because of an OS limit, Android versions 6 and 7 need the permission of \"Foreground\" to run the game."
                + EnableIt,
        },
        [SystemLanguage.Chinese] = sSimplified,
        [SystemLanguage.ChineseSimplified] = sSimplified,
        [SystemLanguage.ChineseTraditional] = new(
            "開始",
            "確定",
            "取消",
            "離開遊戲？",
            "由於系統限制，Android 6 與 7 可能需要「儲存空間」權限才能執行遊戲。",
            $"由於系統限制，Android 6 與 7 需要「儲存空間」權限才能執行遊戲。\n請在 設定\\應用程式\\{AppName}\\權限\\ 中開啟",
            $"部分 Android 版本需要「儲存空間」權限。\n若一直停留在此畫面，請在 設定\\應用程式\\{AppName}\\權限\\ 中開啟",
            "外部儲存空間無法使用！",
            "請從 Google Play 商店取得安裝檔。",
            "由於系統限制，Android 6 與 7 可能需要「Foreground」權限才能執行遊戲。",
            "由於系統限制，Android 9 需要「Foreground」權限才能執行遊戲。"
        ),
        [SystemLanguage.French] = new(
            "Commencer",
            "OK",
            "Annuler",
            "Quitter la partie\u00A0?",
            "Sous Android 6 et 7, le jeu peut avoir besoin de l'autorisation « Stockage ».",
            $"Sous Android 6 et 7, le jeu a besoin de l'autorisation « Stockage ».\nActivez-la dans paramètres\\applis\\{AppName}\\Autorisations\\",
            $"Certaines versions d'Android exigent l'autorisation « Stockage ».\nSi cet écran reste affiché, activez-la dans paramètres\\applis\\{AppName}\\Autorisations\\",
            "Le stockage externe n'est pas disponible !",
            "Veuillez installer le jeu depuis Google Play."
        ),
        [SystemLanguage.German] = new(
            "Start",
            "OK",
            "Abbrechen",
            "Spiel verlassen?",
            "Unter Android 6 und 7 benötigt das Spiel eventuell die Berechtigung „Speicher“.",
            $"Unter Android 6 und 7 benötigt das Spiel die Berechtigung „Speicher“.\nBitte erteile sie unter Einstellungen\\Apps\\{AppName}\\Berechtigungen\\",
            $"Manche Android-Versionen verlangen die Berechtigung „Speicher“.\nGeht es hier nicht weiter, erteile sie unter Einstellungen\\Apps\\{AppName}\\Berechtigungen\\",
            "Der externe Speicher ist nicht verfügbar!",
            "Bitte installiere das Spiel über Google Play."
        ),
        [SystemLanguage.Italian] = new(
            "Avvia",
            "OK",
            "Annulla",
            "Uscire dal gioco?",
            "Su Android 6 e 7 il gioco potrebbe richiedere l'autorizzazione \"Archiviazione\".",
            $"Su Android 6 e 7 il gioco richiede l'autorizzazione \"Archiviazione\".\nAttivala in impostazioni\\app\\{AppName}\\Autorizzazioni\\",
            $"Alcune versioni di Android richiedono l'autorizzazione \"Archiviazione\".\nSe la schermata non avanza, attivala in impostazioni\\app\\{AppName}\\Autorizzazioni\\",
            "La memoria esterna non è disponibile!",
            "Installa il gioco da Google Play."
        ),
        [SystemLanguage.Japanese] = new(
            "開始",
            "確認",
            "キャンセル",
            "ゲームを終了しますか？",
            "Android 6 と 7 では、ゲームの起動に「ストレージ」の権限が必要な場合があります。",
            $"Android 6 と 7 では、ゲームの起動に「ストレージ」の権限が必要です。\n設定\\アプリ\\{AppName}\\権限\\ から許可してください",
            $"一部の Android では「ストレージ」の権限が必要です。\nこの画面から進まない場合は 設定\\アプリ\\{AppName}\\権限\\ から許可してください",
            "外部ストレージを利用できません！",
            "Google Play からインストールしてください。"
        ),
        [SystemLanguage.Korean] = new(
            "시작",
            "확인",
            "취소",
            "게임을 종료하시겠습니까?",
            "Android 6 및 7에서는 게임 실행에 \"저장공간\" 권한이 필요할 수 있습니다.",
            $"Android 6 및 7에서는 게임 실행에 \"저장공간\" 권한이 필요합니다.\n설정\\앱\\{AppName}\\권한\\ 에서 허용해 주세요",
            $"일부 Android 버전에서는 \"저장공간\" 권한이 필요합니다.\n이 화면에서 멈추면 설정\\앱\\{AppName}\\권한\\ 에서 허용해 주세요",
            "외부 저장공간을 사용할 수 없습니다!",
            "Google Play에서 게임을 설치해 주세요."
        ),
        [SystemLanguage.Portuguese] = new(
            "Iniciar",
            "OK",
            "Cancelar",
            "Sair do jogo?",
            "No Android 6 e 7, o jogo pode precisar da permissão \"Armazenamento\".",
            $"No Android 6 e 7, o jogo precisa da permissão \"Armazenamento\".\nAtive-a em configurações\\apps\\{AppName}\\Permissões\\",
            $"Algumas versões do Android exigem a permissão \"Armazenamento\".\nSe esta tela não avançar, ative-a em configurações\\apps\\{AppName}\\Permissões\\",
            "O armazenamento externo não está disponível!",
            "Instale o jogo pelo Google Play."
        ),
        [SystemLanguage.Russian] = new(
            "Начать",
            "OK",
            "Отменить",
            "Выйти из игры?",
            "На Android 6 и 7 игре может понадобиться разрешение «Память».",
            $"На Android 6 и 7 игре необходимо разрешение «Память».\nВключите его в разделе настройки\\приложения\\{AppName}\\Разрешения\\",
            $"Некоторым версиям Android нужно разрешение «Память».\nЕсли экран не сменяется, включите его в разделе настройки\\приложения\\{AppName}\\Разрешения\\",
            "Внешняя память недоступна!",
            "Установите игру из Google Play."
        ),
        [SystemLanguage.Spanish] = new(
            "Inicio",
            "Aceptar",
            "Cancelar",
            "¿Salir del juego?",
            "En Android 6 y 7, el juego puede necesitar el permiso \"Almacenamiento\".",
            $"En Android 6 y 7, el juego necesita el permiso \"Almacenamiento\".\nActívalo en ajustes\\aplicaciones\\{AppName}\\Permisos\\",
            $"Algunas versiones de Android exigen el permiso \"Almacenamiento\".\nSi esta pantalla no avanza, actívalo en ajustes\\aplicaciones\\{AppName}\\Permisos\\",
            "¡El almacenamiento externo no está disponible!",
            "Instala el juego desde Google Play."
        ),
        [SystemLanguage.Turkish] = new(
            "Başla",
            "Tamam",
            "İptal Et",
            "Oyundan çık?",
            "Android 6 ve 7'de oyun \"Depolama\" iznine ihtiyaç duyabilir.",
            $"Android 6 ve 7'de oyun \"Depolama\" iznine ihtiyaç duyar.\nLütfen ayarlar\\uygulamalar\\{AppName}\\İzinler\\ bölümünden açın",
            $"Bazı Android sürümleri \"Depolama\" izni ister.\nBu ekranda kalırsanız ayarlar\\uygulamalar\\{AppName}\\İzinler\\ bölümünden açın",
            "Harici depolama kullanılamıyor!",
            "Lütfen oyunu Google Play'den yükleyin."
        ),
    };

    /// <summary>
    /// This and the properties below look the language up at each read, so a change of
    /// DeviceInfo.Language shows at the next read, but text already copied to the screen stays as
    /// it was.
    /// </summary>
    public static string ButtonText => Words.Start;
    public static string DisplayText => Words.Storage;
    public static string AlwaysDenyText => Words.AlwaysDeny;
    /// <summary>
    /// In German, which has no Foreground text, this gives the sentence about "Speicher"; in
    /// Japanese it gives the entry's own Foreground sentence.
    /// </summary>
    public static string DenyForegroundText => Words.DenyForeground ?? DisplayText;
    /// <summary>
    /// Falls back to the Storage sentence as well, not to AlwaysDeny.
    /// </summary>
    public static string AlwaysDenyForegroundText => Words.AlwaysDenyForeground ?? DisplayText;
    public static string LoadErrorText => Words.LoadError;
    public static string StoreageError => Words.NoStorage;
    public static string UseAndroidError => Words.UseStore;
    public static string QuitText => Words.Quit;
    public static string OKText => Words.Ok;
    public static string CancelText => Words.Cancel;

    /// <summary>
    /// Never null, so the properties need no check of their own. A language without an entry, such
    /// as Dutch, gets sDefault, which is in English but differs from the English entry in
    /// AlwaysDeny and the two Foreground texts.
    /// </summary>
    private static Wording Words => sWordings.GetValueOrDefault(DeviceInfo.Language, sDefault);

    /// <summary>
    /// The first nine texts are required, so an entry that lacks one does not compile. The last two
    /// are optional and null when left out; code that reads them needs a fallback, as
    /// DenyForegroundText has. Being a record is what lets the English entry use "with", which
    /// copies sDefault and leaves it unchanged. A new required text must be added to each entry at
    /// the same position.
    /// </summary>
    private sealed record Wording(
        string Start,
        string Ok,
        string Cancel,
        string Quit,
        string Storage,
        string AlwaysDeny,
        string LoadError,
        string NoStorage,
        string UseStore,
        string? DenyForeground = null,
        string? AlwaysDenyForeground = null
    );
}
