/*
 * Holds short system messages in a private table that maps a message key to a row of texts, where
 * the position in the row is the language id. Get(key) takes the current id from
 * GlobalVariables.kaydet_lang and hands it to Get(key, dilId), which finds the row and then picks
 * the column. A key without a row ends in LangData.EksikMetin, while an id outside the row ends in
 * the English text at position 0. The table is built once when the type is initialised, and the
 * methods only read it. A new message needs a key constant and a row with its texts in the same
 * language order as the others.
 */
namespace Varnorix.Game.Localization;

/// <summary>
/// Player-facing texts that the dictionaries do not hold, each in all ten languages in the dictionaries' order
/// (en, tr, es, de, it, fr, pt, id, hi, ar).
/// </summary>
public static class EkMetinler
{
    /// <summary>
    /// Key of the message for a save that failed on the way to the main menu. The text says that
    /// the menu was not opened, so it is true only where the caller stays in the game after the
    /// failure. It also asks the player to try again, which means that the action has to remain
    /// available afterwards.
    /// </summary>
    public const string KayitYokMenu = "kayit_yok_menu";
    /// <summary>
    /// Key of the general message for a failed save. The text makes two promises: progress is kept
    /// while the game runs, and saving is tried again. It therefore belongs only where the state
    /// stays in memory and another attempt follows. If that behaviour changes, all ten texts of the
    /// row have to change with it.
    /// </summary>
    public const string KayitYazilamadi = "kayit_yazilamadi";
    /// <summary>
    /// Key of the warning for a save that fails while the player is quitting. The wording "still
    /// could not be saved" presumes that a failure came before it, and "Quit again to close the
    /// game" presumes that this quit was held back and the next one goes through. A caller that
    /// shows it has to keep to that two-step order, or the player is told something untrue about
    /// losing progress.
    /// </summary>
    public const string KayitYazilamadiCikis = "kayit_yazilamadi_cikis";
    /// <summary>
    /// Key of a label for a save that cannot be read. Unlike the other rows, its texts are brief
    /// phrases without a closing full stop, so a translation should stay about as short. The text
    /// says that the save is kept, which holds only as long as the unreadable data is not deleted
    /// or overwritten.
    /// </summary>
    public const string SlotOkunamadi = "slot_okunamadi";
    /// <summary>
    /// Key of the notice for a settings file that cannot be read. The text states that the file was
    /// kept unchanged and that default settings are in use, so it fits only when both are true at
    /// the time it is shown. Writing the defaults over the unreadable file would make the message
    /// false.
    /// </summary>
    public const string AyarOkunamadi = "ayar_okunamadi";
    /// <summary>
    /// Key of the one row whose texts carry a placeholder. Get returns the text with 11111 still in
    /// it, so the caller has to put in the setting's name before showing it. All ten translations
    /// contain the same five ASCII digits, the Hindi and Arabic ones too, so a single replacement
    /// works for each language; a new translation must keep them exactly as they are.
    /// </summary>
    public const string AnahtarHatali = "anahtar_ayari_hatali";
    /// <summary>
    /// Key of the notice about an earlier session that ended in an error. The text says only that
    /// the game tried to save the progress, not that it succeeded, and a translation should keep
    /// that difference. It also points the player to a short report in the save folder, so the
    /// message depends on such a report having been written there.
    /// </summary>
    public const string OncekiOturumHata = "onceki_oturum_hata";
    /// <summary>
    /// Key of the message for a second start of the game on a save folder that is already in use.
    /// The text ties the conflict to this save folder, not to the program as such, and tells the
    /// player to close the other window and start again. It therefore suits a start that does not
    /// go on.
    /// </summary>
    public const string IkinciOyun = "ikinci_oyun";
    /// <summary>
    /// Key of the message for a region panel that fails to open because the region's saved record
    /// is damaged. The text limits the trouble to that region and says that the rest of the game
    /// goes on, so it is right only where the failure is caught for the one panel and play
    /// continues.
    /// </summary>
    public const string HedefAcilamadi = "hedef_acilamadi";

    /// <summary>
    /// One row per key, with the column equal to the language id: Tablo[SlotOkunamadi][3] is the
    /// German "Unlesbarer Spielstand, aufbewahrt". Moving a text within its row shows it to players
    /// of another language, and leaving one out shifts all the later ones. Keys are compared
    /// ordinally, so case counts. The rows are set through the indexer, so a second row under the
    /// same key would silently replace the first instead of throwing. The order of the rows
    /// themselves has no effect on a lookup.
    /// </summary>
    private static readonly Dictionary<string, string[]> Tablo = new(StringComparer.Ordinal)
    {
        [KayitYokMenu] =
        [
            "The game could not be saved, so the main menu was not opened. Free some disk space or check the save folder, then try again.",
            "Oyun kaydedilemedi, bu yüzden ana menü açılmadı. Diskte yer açın ya da kayıt klasörünü denetleyin, sonra yeniden deneyin.",
            "No se pudo guardar la partida, así que no se abrió el menú principal. Libera espacio en el disco o revisa la carpeta de guardado y vuelve a intentarlo.",
            "Das Spiel konnte nicht gespeichert werden, daher wurde das Hauptmenü nicht geöffnet. Schaffe Platz auf dem Datenträger oder prüfe den Speicherordner und versuche es erneut.",
            "Non è stato possibile salvare la partita, quindi il menu principale non è stato aperto. Libera spazio sul disco o controlla la cartella dei salvataggi e riprova.",
            "La partie n'a pas pu être enregistrée, le menu principal n'a donc pas été ouvert. Libérez de l'espace disque ou vérifiez le dossier de sauvegarde, puis réessayez.",
            "Não foi possível salvar o jogo, por isso o menu principal não foi aberto. Libere espaço no disco ou verifique a pasta de salvamento e tente novamente.",
            "Permainan tidak dapat disimpan, jadi menu utama tidak dibuka. Kosongkan ruang disk atau periksa folder simpanan, lalu coba lagi.",
            "खेल सहेजा नहीं जा सका, इसलिए मुख्य मेनू नहीं खोला गया। डिस्क में जगह खाली करें या सहेजने का फ़ोल्डर जाँचें, फिर दोबारा कोशिश करें।",
            "تعذّر حفظ اللعبة، لذلك لم تُفتح القائمة الرئيسية. أفرغ بعض المساحة على القرص أو تحقّق من مجلد الحفظ، ثم حاول مرة أخرى.",
        ],
        [KayitYazilamadi] =
        [
            "The game could not be saved. Your progress is kept while the game runs, and saving is tried again. Check that the save folder can be written.",
            "Oyun kaydedilemedi. İlerlemeniz oyun açık kaldıkça korunur ve kayıt yeniden denenir. Kayıt klasörüne yazılabildiğini kontrol edin.",
            "No se pudo guardar la partida. Tu progreso se conserva mientras el juego siga abierto y se volverá a intentar guardar. Comprueba que se puede escribir en la carpeta de guardado.",
            "Das Spiel konnte nicht gespeichert werden. Dein Fortschritt bleibt erhalten, solange das Spiel läuft, und das Speichern wird erneut versucht. Prüfe, ob in den Speicherordner geschrieben werden kann.",
            "Impossibile salvare la partita. I tuoi progressi restano finché il gioco è aperto e il salvataggio verrà ritentato. Controlla che la cartella dei salvataggi sia scrivibile.",
            "La partie n'a pas pu être sauvegardée. Votre progression est conservée tant que le jeu reste ouvert et la sauvegarde sera retentée. Vérifiez que le dossier de sauvegarde est accessible en écriture.",
            "Não foi possível salvar o jogo. Seu progresso é mantido enquanto o jogo estiver aberto e o salvamento será tentado novamente. Verifique se a pasta de salvamento pode ser gravada.",
            "Permainan tidak dapat disimpan. Kemajuan Anda tetap ada selama permainan berjalan dan penyimpanan akan dicoba lagi. Periksa apakah folder simpanan dapat ditulisi.",
            "गेम सहेजा नहीं जा सका। गेम चलने तक आपकी प्रगति बनी रहती है और सहेजने का फिर से प्रयास किया जाएगा। जाँचें कि सेव फ़ोल्डर में लिखा जा सकता है।",
            "تعذّر حفظ اللعبة. يبقى تقدّمك محفوظًا ما دامت اللعبة تعمل، وستُعاد محاولة الحفظ. تحقّق من إمكانية الكتابة في مجلد الحفظ.",
        ],
        [KayitYazilamadiCikis] =
        [
            "The game still could not be saved. If you quit now, the progress since the last save is lost. Quit again to close the game.",
            "Oyun hâlâ kaydedilemedi. Şimdi çıkarsanız son kayıttan bu yana ilerlemeniz kaybolur. Oyunu kapatmak için yeniden çıkın.",
            "Aún no se pudo guardar la partida. Si sales ahora, se perderá el progreso desde el último guardado. Vuelve a salir para cerrar el juego.",
            "Das Spiel konnte weiterhin nicht gespeichert werden. Wenn du jetzt beendest, geht der Fortschritt seit dem letzten Speichern verloren. Beende erneut, um das Spiel zu schließen.",
            "Non è ancora stato possibile salvare la partita. Se esci ora, i progressi dall'ultimo salvataggio andranno persi. Esci di nuovo per chiudere il gioco.",
            "La partie n'a toujours pas pu être sauvegardée. Si vous quittez maintenant, la progression depuis la dernière sauvegarde sera perdue. Quittez à nouveau pour fermer le jeu.",
            "Ainda não foi possível salvar o jogo. Se você sair agora, o progresso desde o último salvamento será perdido. Saia novamente para fechar o jogo.",
            "Permainan masih tidak dapat disimpan. Jika Anda keluar sekarang, kemajuan sejak penyimpanan terakhir akan hilang. Keluar sekali lagi untuk menutup permainan.",
            "गेम अब भी सहेजा नहीं जा सका। अभी बाहर निकलने पर पिछली बार सहेजने के बाद की प्रगति खो जाएगी। गेम बंद करने के लिए फिर से बाहर निकलें।",
            "لا يزال تعذّر حفظ اللعبة. إذا خرجت الآن فسيضيع التقدّم منذ آخر حفظ. اخرج مرة أخرى لإغلاق اللعبة.",
        ],
        [SlotOkunamadi] =
        [
            "Unreadable save, kept safe",
            "Okunamayan kayıt, saklandı",
            "Partida ilegible, conservada",
            "Unlesbarer Spielstand, aufbewahrt",
            "Salvataggio illeggibile, conservato",
            "Sauvegarde illisible, conservée",
            "Jogo salvo ilegível, guardado",
            "Simpanan tak terbaca, disimpan",
            "अपठनीय सेव, सुरक्षित रखा गया",
            "حفظ غير مقروء، محفوظ جانبًا",
        ],
        [AyarOkunamadi] =
        [
            "The settings file could not be read. It was kept unchanged and the default settings are used.",
            "Ayar dosyası okunamadı. Dosya değiştirilmeden saklandı ve varsayılan ayarlar kullanılıyor.",
            "No se pudo leer el archivo de ajustes. Se conservó sin cambios y se usan los ajustes predeterminados.",
            "Die Einstellungsdatei konnte nicht gelesen werden. Sie wurde unverändert aufbewahrt; es gelten die Standardeinstellungen.",
            "Impossibile leggere il file delle impostazioni. È stato conservato senza modifiche e si usano le impostazioni predefinite.",
            "Le fichier des paramètres n'a pas pu être lu. Il a été conservé sans modification et les paramètres par défaut sont utilisés.",
            "Não foi possível ler o arquivo de configurações. Ele foi guardado sem alterações e as configurações padrão estão em uso.",
            "Berkas pengaturan tidak dapat dibaca. Berkas itu disimpan tanpa diubah dan pengaturan bawaan digunakan.",
            "सेटिंग फ़ाइल पढ़ी नहीं जा सकी। उसे बिना बदले सुरक्षित रखा गया है और डिफ़ॉल्ट सेटिंग का उपयोग हो रहा है।",
            "تعذّرت قراءة ملف الإعدادات. حُفظ دون تغيير، وتُستخدم الإعدادات الافتراضية.",
        ],
        // A store key setting of settings.txt that is not four ASCII characters; 11111 names the setting(s).
        [AnahtarHatali] =
        [
            "The setting 11111 in settings.txt must be exactly four ASCII characters. The saves were left untouched. Correct or remove the setting, then start the game again.",
            "settings.txt içindeki 11111 ayarı tam dört ASCII karakter olmalıdır. Kayıtlara dokunulmadı. Ayarı düzeltin ya da silin, sonra oyunu yeniden başlatın.",
            "El ajuste 11111 de settings.txt debe tener exactamente cuatro caracteres ASCII. Las partidas guardadas no se han tocado. Corrige o elimina el ajuste y vuelve a iniciar el juego.",
            "Die Einstellung 11111 in settings.txt muss aus genau vier ASCII-Zeichen bestehen. Die Spielstände wurden nicht verändert. Korrigiere oder entferne die Einstellung und starte das Spiel neu.",
            "L'impostazione 11111 in settings.txt deve avere esattamente quattro caratteri ASCII. I salvataggi non sono stati toccati. Correggi o rimuovi l'impostazione, poi riavvia il gioco.",
            "Le réglage 11111 dans settings.txt doit compter exactement quatre caractères ASCII. Les sauvegardes n'ont pas été modifiées. Corrigez ou supprimez ce réglage, puis relancez le jeu.",
            "A configuração 11111 em settings.txt deve ter exatamente quatro caracteres ASCII. Os jogos salvos não foram alterados. Corrija ou remova a configuração e inicie o jogo novamente.",
            "Pengaturan 11111 di settings.txt harus tepat empat karakter ASCII. Simpanan tidak diubah. Perbaiki atau hapus pengaturan itu, lalu mulai ulang permainan.",
            "settings.txt में सेटिंग 11111 ठीक चार ASCII अक्षरों की होनी चाहिए। सहेजे गए खेलों को छुआ नहीं गया। सेटिंग ठीक करें या हटाएँ, फिर खेल दोबारा शुरू करें।",
            "يجب أن يتكون الإعداد 11111 في settings.txt من أربعة أحرف ASCII بالضبط. لم يتم المساس بالألعاب المحفوظة. صحّح الإعداد أو احذفه، ثم أعد تشغيل اللعبة.",
        ],
        [HedefAcilamadi] =
        [
            "This region's panel could not open: its saved record is damaged. The rest of the game goes on.",
            "Bu bölgenin paneli açılamadı: kayıtlı verisi bozuk. Oyunun geri kalanı sürüyor.",
            "No se pudo abrir el panel de esta región: su registro guardado está dañado. El resto del juego continúa.",
            "Das Fenster dieser Region konnte nicht geöffnet werden: ihr gespeicherter Datensatz ist beschädigt. Der Rest des Spiels läuft weiter.",
            "Impossibile aprire il pannello di questa regione: i suoi dati salvati sono danneggiati. Il resto del gioco continua.",
            "Le panneau de cette région n'a pas pu s'ouvrir : son enregistrement sauvegardé est endommagé. Le reste du jeu continue.",
            "Não foi possível abrir o painel desta região: o registro salvo está danificado. O resto do jogo continua.",
            "Panel wilayah ini tidak dapat dibuka: catatan simpanannya rusak. Bagian lain permainan tetap berjalan.",
            "इस क्षेत्र का पैनल नहीं खुल सका: इसका सहेजा गया रिकॉर्ड खराब है। बाकी खेल चलता रहता है।",
            "تعذّر فتح لوحة هذه المنطقة: سجلّها المحفوظ تالف. يستمر باقي اللعبة.",
        ],
        [IkinciOyun] =
        [
            "The game is already running with this save folder. Close the other game window first, then start the game again.",
            "Oyun bu kayıt klasörüyle zaten açık. Önce diğer oyun penceresini kapatın, sonra oyunu yeniden başlatın.",
            "El juego ya se está ejecutando con esta carpeta de guardado. Cierra primero la otra ventana del juego y vuelve a iniciarlo.",
            "Das Spiel läuft bereits mit diesem Speicherordner. Schließe zuerst das andere Spielfenster und starte das Spiel dann erneut.",
            "Il gioco è già in esecuzione con questa cartella dei salvataggi. Chiudi prima l'altra finestra del gioco, poi avvialo di nuovo.",
            "Le jeu est déjà ouvert avec ce dossier de sauvegarde. Fermez d'abord l'autre fenêtre du jeu, puis relancez-le.",
            "O jogo já está aberto com esta pasta de salvamento. Feche primeiro a outra janela do jogo e depois inicie-o novamente.",
            "Permainan sudah berjalan dengan folder simpanan ini. Tutup dulu jendela permainan yang lain, lalu mulai permainan lagi.",
            "गेम इसी सेव फ़ोल्डर के साथ पहले से चल रहा है। पहले दूसरी गेम विंडो बंद करें, फिर गेम दोबारा शुरू करें।",
            "اللعبة تعمل بالفعل بمجلد الحفظ هذا. أغلق نافذة اللعبة الأخرى أولًا، ثم شغّل اللعبة من جديد.",
        ],
        [OncekiOturumHata] =
        [
            "The previous session ended in an error. The game tried to save your progress before closing and left a short report in the save folder.",
            "Önceki oturum bir hatayla sona erdi. Oyun kapanmadan önce ilerlemenizi kaydetmeye çalıştı ve kayıt klasörüne kısa bir rapor bıraktı.",
            "La sesión anterior terminó con un error. El juego intentó guardar tu progreso antes de cerrarse y dejó un breve informe en la carpeta de guardado.",
            "Die letzte Sitzung endete mit einem Fehler. Das Spiel hat vor dem Schließen versucht, deinen Fortschritt zu speichern, und einen kurzen Bericht im Speicherordner hinterlassen.",
            "La sessione precedente si è chiusa con un errore. Il gioco ha provato a salvare i tuoi progressi prima di chiudersi e ha lasciato un breve rapporto nella cartella dei salvataggi.",
            "La session précédente s'est terminée par une erreur. Le jeu a tenté de sauvegarder votre progression avant de se fermer et a laissé un court rapport dans le dossier de sauvegarde.",
            "A sessão anterior terminou com um erro. O jogo tentou salvar seu progresso antes de fechar e deixou um breve relatório na pasta de salvamento.",
            "Sesi sebelumnya berakhir karena galat. Permainan mencoba menyimpan kemajuan Anda sebelum ditutup dan meninggalkan laporan singkat di folder simpanan.",
            "पिछला सत्र एक त्रुटि के साथ समाप्त हुआ। बंद होने से पहले गेम ने आपकी प्रगति सहेजने का प्रयास किया और सेव फ़ोल्डर में एक छोटी रिपोर्ट छोड़ी।",
            "انتهت الجلسة السابقة بخطأ. حاولت اللعبة حفظ تقدّمك قبل الإغلاق وتركت تقريرًا قصيرًا في مجلد الحفظ.",
        ],
    };

    /// <summary>The languages of each row, in order.</summary>
    public const int DilSayisi = 10;

    /// <summary>Every key the table holds.</summary>
    public static IEnumerable<string> Anahtarlar => Tablo.Keys;

    /// <summary>The key's text in the current language (English for an unknown language id).</summary>
    public static string Get(string key) => Get(key, GlobalVariables.kaydet_lang);

    /// <summary>The key's text in the language id; an unknown key yields the dictionaries' missing-text mark.</summary>
    public static string Get(string key, int dilId)
    {
        // An unknown key is answered before the language id is looked at, so the result is the
        // same mark for every language and no exception reaches the screen code. The match is
        // exact: "Slot_okunamadi" misses where "slot_okunamadi" hits. A null key is different,
        // because Dictionary.TryGetValue throws ArgumentNullException for it.
        if (!Tablo.TryGetValue(key, out string[]? satir)) return LangData.EksikMetin;
        // The id is checked against the length of the row itself, so the index cannot leave the
        // array. With ten texts, 0 to 9 select their own column, such as 1 for Turkish and 9 for
        // Arabic, while -1 and 10 both fall back to column 0, the English text. This is why
        // English has to come first in each row. The fallback gives a readable message even when
        // the stored language id is out of range.
        return satir[dilId >= 0 && dilId < satir.Length ? dilId : 0];
    }
}
