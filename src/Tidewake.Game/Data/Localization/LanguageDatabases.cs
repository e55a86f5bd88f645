/*
 * Gives each language a database type of its own, differing only in the language passed to the
 * base. LocalizationDatabase.TypeOf finds these types by name, so each must be called
 * LocalizationDatabase plus the enum member's name: E_LANGUAGE.PTBR leads to
 * LocalizationDatabasePTBR. A missing or renamed class makes that look-up throw.
 */
namespace Tidewake.Game.Data;

public class LocalizationDatabaseEN() : LocalizationDatabase(E_LANGUAGE.EN);

public class LocalizationDatabaseCHS() : LocalizationDatabase(E_LANGUAGE.CHS);

public class LocalizationDatabaseCHT() : LocalizationDatabase(E_LANGUAGE.CHT);

public class LocalizationDatabaseKOR() : LocalizationDatabase(E_LANGUAGE.KOR);

public class LocalizationDatabaseJP() : LocalizationDatabase(E_LANGUAGE.JP);

public class LocalizationDatabaseHX() : LocalizationDatabase(E_LANGUAGE.HX);

public class LocalizationDatabaseRU() : LocalizationDatabase(E_LANGUAGE.RU);

public class LocalizationDatabaseDE() : LocalizationDatabase(E_LANGUAGE.DE);

public class LocalizationDatabaseES() : LocalizationDatabase(E_LANGUAGE.ES);

public class LocalizationDatabaseFR() : LocalizationDatabase(E_LANGUAGE.FR);

public class LocalizationDatabaseIT() : LocalizationDatabase(E_LANGUAGE.IT);

public class LocalizationDatabasePTBR() : LocalizationDatabase(E_LANGUAGE.PTBR);

public class LocalizationDatabaseTR() : LocalizationDatabase(E_LANGUAGE.TR);
