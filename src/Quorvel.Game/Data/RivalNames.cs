/*
 * Gives the rivals their English and Chinese names, and through its length decides how many rivals
 * there are. RivalRows.All counts from 1 to the length of ByRank, and for each rank Rival reads
 * the entry at rank - 1. The fans, flag, moves, head and look are worked out from the same rank,
 * not from the name. Moving a name therefore gives it another rival's flag and strength, and the
 * flag lists in RivalRows have to be changed along with it if name and country are to go on
 * matching.
 */
namespace Quorvel.Game.Data;

/// <summary>The rivals' names by place in the ranking, chosen to suit the flag that each competes under. No two are alike.</summary>
static class RivalNames
{
    /// <summary>
    /// The place is the rank: Lanlan stands ninth, so she is rank 9 and gets the ninth flag and the
    /// ninth fan count. Inserting or removing a name shifts everyone below it. The list holds 200
    /// names, as many as Fans and Flags in RivalRows have entries; a 201st name would make Rival
    /// read Fans[200] and throw, so lengthen those lists first. Each pair is English first, then
    /// Chinese. Both are strings and are taken apart by position, so a pair written the wrong way
    /// round still compiles and shows each name in the wrong language.
    /// </summary>
    public static readonly (string English, string Chinese)[] ByRank =
    [
        // 1 to 20
        ("Winifred", "宋美美"), ("Julia", "莉莉丝"), ("May", "阿加莎"), ("Dora", "李雪莉"),
        ("Bess", "喀秋莎"), ("Rita", "玛丽特"), ("Anya", "安雅"), ("Sakura", "小樱"),
        ("Lanlan", "王兰兰"), ("Lili", "莉莉"), ("Femke", "芬克"), ("Ioana", "约安娜"),
        ("Beatriz", "贝娅特丽丝"), ("Xiaoyu", "陈小雨"), ("Petra", "佩特拉"), ("Jingyi", "刘静怡"),
        ("Madison", "麦迪逊"), ("Harper", "哈珀"), ("Polina", "波琳娜"), ("Yuxin", "张雨欣"),

        // 21 to 40
        ("Ting", "赵婷"), ("Vera", "薇拉"), ("Hanako", "花子"), ("Meilin", "周美琳"),
        ("Panna", "潘娜"), ("Lotte", "洛特"), ("Xinyi", "吴心怡"), ("Jiaqi", "孙佳琪"),
        ("Amelie", "阿梅莉"), ("Ivana", "伊万娜"), ("Poppy", "波比"), ("Noa", "诺雅"),
        ("Tereza", "特蕾莎"), ("Ilinca", "伊琳卡"), ("Yue", "林月"), ("Greta", "格蕾塔"),
        ("Lulu", "黄露露"), ("Saskia", "萨斯基娅"), ("Elise", "爱丽泽"), ("Chiara", "基娅拉"),

        // 41 to 60
        ("Lucia", "露西娅"), ("Alesya", "阿列霞"), ("Freyja", "芙蕾雅"), ("Anqi", "徐安琪"),
        ("Ida", "伊达"), ("Heidi", "海蒂"), ("Shanshan", "何珊珊"), ("Reka", "蕾卡"),
        ("Aino", "艾诺"), ("Qian", "郭倩"), ("Laia", "莱娅"), ("Zuzana", "祖扎娜"),
        ("Mia", "米娅"), ("Liesl", "丽泽尔"), ("Ruoxi", "高若曦"), ("Matilda", "玛蒂尔达"),
        ("Aroha", "阿罗哈"), ("Imani", "伊玛妮"), ("Selam", "塞拉姆"), ("Zawadi", "扎瓦迪"),

        // 61 to 80
        ("Thandi", "坦迪"), ("Tingting", "罗婷婷"), ("Grace", "格蕾丝"), ("Yan", "郑燕"),
        ("Nayra", "奈拉"), ("Xiaoxue", "梁小雪"), ("Mengyao", "谢梦瑶"), ("Minji", "敏智"),
        ("Aruzhan", "阿鲁詹"), ("Dilnoza", "迪尔诺扎"), ("Mere", "梅蕾"), ("Priya", "普里娅"),
        ("Elif", "埃莉芙"), ("Ayesha", "阿伊莎"), ("Pema", "佩玛"), ("Tala", "塔拉"),
        ("Huan", "唐欢"), ("Asha", "阿莎"), ("Chloe", "克洛伊"), ("Siyu", "韩思雨"),

        // 81 to 100
        ("Mali", "玛莉"), ("Linh", "阿玲"), ("Saran", "萨仁"), ("Avery", "艾弗里"),
        ("Claire", "克莱尔"), ("Mariana", "玛丽安娜"), ("Martina", "玛蒂娜"), ("Larissa", "拉丽莎"),
        ("Gabriela", "加布里埃拉"), ("Celia", "塞莉娅"), ("Lupita", "露皮塔"), ("Jada", "杰达"),
        ("Camila", "卡米拉"), ("Isidora", "伊西多拉"), ("Rosa", "罗莎"), ("Olivia", "奥莉维亚"),
        ("Tamar", "塔玛尔"), ("Jingjing", "冯晶晶"), ("Andreea", "安德烈娅"), ("Irina", "伊琳娜"),

        // 101 to 120
        ("Lena", "莱娜"), ("Manon", "玛侬"), ("Tess", "苔丝"), ("Margot", "玛戈"),
        ("Giada", "贾达"), ("Carmen", "卡门"), ("Yana", "雅娜"), ("Katla", "卡特拉"),
        ("Zosia", "佐霞"), ("Astrid", "阿斯特丽德"), ("Livia", "莉维娅"), ("Ruta", "露塔"),
        ("Yiran", "邓依然"), ("Ning", "曹宁"), ("Orla", "奥尔拉"), ("Nuria", "努丽娅"),
        ("Zihan", "彭子涵"), ("Yui", "结衣"), ("Sujin", "秀珍"), ("Dana", "达娜"),

        // 121 to 140
        ("Madina", "玛迪娜"), ("Litia", "莉蒂娅"), ("Anika", "阿妮卡"), ("Zeynep", "泽伊内普"),
        ("Zara", "扎拉"), ("Sonam", "索南"), ("Marisol", "玛丽索尔"), ("Nurul", "努鲁"),
        ("Sunita", "苏妮塔"), ("Natalie", "娜塔莉"), ("Putri", "普特丽"), ("Kanya", "坎雅"),
        ("Mai", "阿梅"), ("Nomin", "诺敏"), ("Riley", "莱莉"), ("Brooke", "布鲁克"),
        ("Salome", "萨洛梅"), ("Delfina", "德尔菲娜"), ("Tiantian", "曾甜甜"), ("Daniela", "丹妮拉"),

        // 141 to 160
        ("Lele", "田乐乐"), ("Itzel", "伊策尔"), ("Tiana", "蒂安娜"), ("Julieta", "胡丽叶塔"),
        ("Emilia", "埃米莉娅"), ("Milagros", "米拉格罗斯"), ("Daisy", "黛西"), ("Shira", "希拉"),
        ("Lenka", "伦卡"), ("Bianca", "比安卡"), ("Sonya", "索尼娅"), ("Frieda", "弗丽达"),
        ("Colette", "科莱特"), ("Fleur", "芙蕾尔"), ("Louise", "路易丝"), ("Wenjing", "董文静"),
        ("Alba", "阿尔芭"), ("Ying", "潘颖"), ("Embla", "恩布拉"), ("Kasia", "卡霞"),

        // 161 to 180
        ("Signe", "西格妮"), ("Seraina", "塞莱娜"), ("Kexin", "袁可欣"), ("Miki", "美纪"),
        ("Jiwoo", "智友"), ("Aigerim", "艾格丽姆"), ("Sevara", "塞瓦拉"), ("Salote", "萨洛特"),
        ("Diya", "迪娅"), ("Defne", "德芙妮"), ("Sana", "萨娜"), ("Dechen", "德钦"),
        ("Luz", "露丝"), ("Siti", "西蒂"), ("Nisha", "妮莎"), ("Joy", "乔伊"),
        ("Dewi", "黛薇"), ("Dao", "达奥"), ("Thuy", "阿翠"), ("Tuya", "图雅"),

        // 181 to 200
        ("Hazel", "海泽尔"), ("Paige", "佩吉"), ("Ximena", "希梅娜"), ("Malena", "玛莱娜"),
        ("Luana", "卢安娜"), ("Paola", "保拉"), ("Dalia", "达莉娅"), ("Renata", "蕾娜塔"),
        ("Kayla", "凯拉"), ("Pilar", "皮拉尔"), ("Duoduo", "蔡朵朵"), ("Qing", "叶青"),
        ("Alice", "爱丽丝"), ("Yael", "雅艾尔"), ("Shiyu", "苏诗语"), ("Oana", "瓦娜"),
        ("Dasha", "达莎"), ("Yaoyao", "程瑶瑶"), ("Elodie", "埃洛迪"), ("Xiaohe", "夏小荷"),
    ];
}
