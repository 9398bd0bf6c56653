/*
 * Gives XmlSerializer the shape of a text table: each text element becomes an entry with its id
 * and content.
 */
using System.Xml.Serialization;

namespace Craterfall.Game;

/// <summary>A text table as it is stored.</summary>
public sealed class LanguageDataWrap
{
    [XmlElement("text")]
    public List<LanguageData> LanguageDatas { get; } = [];
}

public sealed class LanguageData
{
    [XmlAttribute("id")]
    public int Id { get; set; }

    [XmlText]
    public string Text { get; set; } = "";
}
