-- Gives scripts the game's classes (CS.Tidewake.Game.Core.GlobalDefine) and the table `patch`.
--
-- A host function never raises: an error would unwind through the runtime's frames. It answers
-- true and its results, or false and a message, and the error is raised here.
local host, objectMeta = ...

local function checked(ok, ...)
    if not ok then error((...), 0) end
    return ...
end

local function wrap(f)
    return function(...) return checked(f(...)) end
end

for name, f in pairs(host) do host[name] = wrap(f) end

function objectMeta.__index(object, key)
    local isMethod, value = host.get(nil, object, key)
    if not isMethod then return value end
    return function(self, ...) return host.call(nil, self, key, ...) end
end

function objectMeta.__newindex(object, key, value) host.set(nil, object, key, value) end

function objectMeta.__eq(a, b) return host.equal(a, b) end

function objectMeta.__tostring(object) return object:ToString() end

function objectMeta.__len(object) return object.Count or object.Length end

function objectMeta.__call(delegate, ...) return delegate:Invoke(...) end

function objectMeta.__gc(object) host.forget(object) end

local function class(type)
    return setmetatable({ UnderlyingSystemType = type }, {
        __index = function(_, key)
            local nested = host.nested(type, key)
            if nested then return class(nested) end
            local isMethod, value = host.get(type, nil, key)
            if not isMethod then return value end
            return function(...) return host.call(type, nil, key, ...) end
        end,
        __newindex = function(_, key, value) host.set(type, nil, key, value) end,
        __call = function(_, ...) return host.call(type, nil, ".ctor", ...) end,
    })
end

local function namespace(prefix)
    return setmetatable({}, {
        __index = function(self, name)
            local type = host.find(prefix .. name)
            self[name] = type and class(type) or namespace(prefix .. name .. ".")
            return self[name]
        end,
    })
end

CS = namespace("")
patch = {}

-- Replaces every overload of a method (".ctor" for the constructors); no function restores it.
-- Also takes a table of names and functions.
function patch.hotfix(target, name, replacement)
    if type(name) ~= "table" then return host.hotfix(target, name, replacement) end
    for each, f in pairs(name) do host.hotfix(target, each, f) end
end

-- The class table of a generic class with its type arguments.
function patch.generic(name, ...)
    return class(host.generic(name, ...))
end

function print(...)
    local parts = table.pack(...)
    for i = 1, parts.n do parts[i] = tostring(parts[i]) end
    host.log(table.concat(parts, "\t"))
end

-- Modules come from the host's loaders only, never from the disk.
package.searchers = {
    package.searchers[1],
    function(name)
        local source = host.module(name)
        if not source then return "no such module in the bundle" end
        return assert(load(source, "@" .. name, "t"))
    end,
}

return wrap, debug.traceback
