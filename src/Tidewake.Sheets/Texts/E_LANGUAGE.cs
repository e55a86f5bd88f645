namespace Tidewake.Sheets;

/// <summary>The languages. A name heads its text column and is the code that the server knows it by.</summary>
public enum E_LANGUAGE
{
    EN,
    CHS,
    CHT,
    KOR,
    JP,
    HX,
    RU,
    DE,
    ES,
    FR,
    IT,
    PTBR,
    TR,
    LANGUAGE_NUM,
    LANGUAGE_ALL = 1000,
}
