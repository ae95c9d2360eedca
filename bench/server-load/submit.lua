-- wrk: every request a new player's signed score in one of the ten leagues, so each is checked, kept and, in a
-- full league, trimmed. SCORES_LUA names a file returning {scores = {...}, sums = {...}} made by server-load.sh.
local signed = dofile(os.getenv("SCORES_LUA"))
local threads = 0

function setup(thread)
  threads = threads + 1
  thread:set("tid", threads)
end

local function uri(s)
  return (s:gsub("[^%w%-_%.~]", function(c) return string.format("%%%02X", string.byte(c)) end))
end

local n = 0
local headers = { ["Content-Type"] = "application/x-www-form-urlencoded" }
local prefix = os.getenv("DEVICE_PREFIX") or "w"

function request()
  n = n + 1
  local k = (n % #signed.scores) + 1
  local score, sum = signed.scores[k], signed.sums[k]
  local device = prefix .. tid .. "-" .. n
  local team = '{"userId":"' .. device .. '","fullName":"Load ' .. n .. '","avatarUrl":"","shipType":0,"bulletLevel":1,' ..
    '"leftDroneType":0,"leftDroneLevel":0,"rightDroneType":0,"rightDroneLevel":0,"rank":0,"prize":-1,' ..
    '"score":' .. score .. ',"me":false}'
  local body = "device=" .. device .. "&league=" .. (n % 10) .. "&team=" .. uri(team) .. "&score=" .. score ..
    "&checksum=" .. sum .. "&v=1.0.0"
  return wrk.format("POST", "/api/game", headers, body)
end
