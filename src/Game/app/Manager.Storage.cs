/*
 * Passes the notices waiting in the preferences store on to the log and to the player. OnFrame of
 * the application's root calls ReportStorageNotices, which empties the queue, picks a text by the
 * notice's kind and shows it with the detail.
 */
namespace Thornwhirl.Game;

public partial class Manager
{
    private static readonly MessageModel _restoredPrevious = new(
        "Your saved game could not be read, so the save before it was loaded. The damaged file is kept here:",
        "저장 데이터를 읽을 수 없어 바로 전의 저장 데이터를 불러왔습니다. 손상된 파일은 다음 위치에 보관했습니다.",
        "セーブデータを読み込めなかったため、ひとつ前のデータを読み込みました。壊れたファイルは次の場所に残してあります。"
    );

    private static readonly MessageModel _startedAfresh = new(
        "Your saved game could not be read, so a new game was begun. The damaged file is kept here:",
        "저장 데이터를 읽을 수 없어 처음부터 시작합니다. 손상된 파일은 다음 위치에 보관했습니다.",
        "セーブデータを読み込めなかったため、最初から始めます。壊れたファイルは次の場所に残してあります。"
    );

    private static readonly MessageModel _writeFailed = new(
        "Your progress could not be saved. Is the disk full? The game keeps trying for as long as it is open.",
        "진행 상황을 저장하지 못했습니다. 디스크 공간을 확인해 주세요. 게임이 켜져 있는 동안 계속 다시 시도합니다.",
        "進行状況を保存できませんでした。ディスクの空き容量を確認してください。ゲームを開いている間は再試行を続けます。"
    );

    private void ReportStorageNotices()
    {
        while (Preferences.store.TryTakeNotice(out var notice))
        {
            Debug.LogWarningFormat("Preferences: {0} {1}", notice.kind, notice.detail);
            // Kinds not named here fall through to the failed write, so a new kind needs an arm of
            // its own.
            var message = notice.kind switch
            {
                StorageNotice.Kind.RestoredPrevious => _restoredPrevious,
                StorageNotice.Kind.StartedAfresh => _startedAfresh,
                _ => _writeFailed,
            };
            // The first two texts end by announcing a location, so the detail has to come after
            // them.
            ShowOSAlert($"{message}\n\n{notice.detail}");
        }
    }
}
